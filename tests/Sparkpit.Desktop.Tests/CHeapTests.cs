using System.Xml.Linq;

namespace Sparkpit.Desktop.Tests;

public sealed class CHeapTests
{
    [Fact]
    public void The_arenas_account_is_whole_xml_and_a_file_that_cannot_be_made_is_an_error_not_a_crash()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var folder = Directory.CreateTempSubdirectory("arenas");
        try
        {
            var path = Path.Combine(folder.FullName, "arenas.xml");
            CHeap.WriteArenas(path);
            var account = XDocument.Load(path).Root!;
            Assert.Equal("malloc", account.Name.LocalName);
            Assert.NotEmpty(account.Elements("heap"));

            Assert.Throws<IOException>(() => CHeap.WriteArenas(Path.Combine(folder.FullName, "missing", "arenas.xml")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
