/*
 * Checks the C heap's figures and its account of arenas against the allocator that the process
 * really runs on. One test takes and frees a block through Marshal and compares the figures
 * before, during and after; the other writes the account into a temporary folder and reads it
 * back. Each returns early, and so passes, where there are no figures or the system is not Linux.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;

namespace Sparkpit.Desktop.Tests;

public sealed class CHeapTests
{
    // A block this large always gets a mapping of its own, and is never touched, so it costs no memory.
    private const long Large = 256L << 20;

    [Fact]
    public void A_large_block_counts_as_live_and_held_until_it_is_freed()
    {
        if (CHeap.Figures() is not var (inUseBefore, heldBefore))
        {
            return;
        }

        var block = Marshal.AllocHGlobal((nint)Large);
        try
        {
            var (inUse, held) = CHeap.Figures()!.Value;
            // Other allocations may move the figures in between, so up to 64 MiB beyond the
            // block's own 256 is let through.
            Assert.InRange(inUse - inUseBefore, Large, Large + (64L << 20));
            Assert.InRange(held - heldBefore, Large, Large + (64L << 20));
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }

        Assert.InRange(CHeap.Figures()!.Value.InUse - inUseBefore, -(64L << 20), 64L << 20);
    }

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
            // Loading throws on XML that is cut short, which is what tests that the account is
            // whole.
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
