using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sparkpit.Desktop.Tests;

/// <summary>A program that a test has started, and the lines that it prints.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    private readonly BlockingCollection<string> _unread = [];
    private readonly Process _process;

    /// <summary>A variable whose value is null is removed from the environment.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        Array.ForEach(variables, variable => start.Environment[variable.Name] = variable.Value);
        _process = Process.Start(start)!;
        _process.OutputDataReceived += Note;
        _process.ErrorDataReceived += Note;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Id => $"{_process.Id}";

    /// <summary>Runs a tool that must succeed, and returns what it printed.</summary>
    public static string[] Run(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments);
        var (exitCode, lines) = tool.Finish();
        Assert.True(exitCode == 0, $"{program} failed: {string.Join('\n', lines)}");
        return lines;
    }

    public void WaitFor(string text)
    {
        List<string> passed = [];
        while (_unread.TryTake(out var line, s_patience))
        {
            if (line.Contains(text))
            {
                return;
            }

            passed.Add(line);
        }

        Assert.Fail($"\"{text}\" never came, only:\n{string.Join('\n', passed)}");
    }

    /// <summary>Waits for the end, and returns the lines that <see cref="WaitFor"/> has not passed.</summary>
    public (int ExitCode, string[] Lines) Finish(TimeSpan? patience = null)
    {
        Assert.True(_process.WaitForExit(patience ?? s_patience), "The program does not end.");
        _process.WaitForExit();
        return (_process.ExitCode, [.. _unread]);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Note(object sender, DataReceivedEventArgs output)
    {
        if (output.Data is { Length: > 0 } line)
        {
            _unread.Add(line);
        }
    }
}
