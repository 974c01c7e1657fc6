using System.Buffers.Binary;
using System.Diagnostics;

namespace Brindlemoor.Tests.Desktop;

/// <summary>A display and window manager of the test's own, so that it never takes over the developer's pointer.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess server;
    private readonly ChildProcess windowManager;

    public VirtualDesktop()
    {
        Display.Require("Xvfb", "openbox", "xdotool", "wmctrl", "xwd");
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24"]);
        Variable = ("DISPLAY", $":{server.Output.ReadLine()}");
        windowManager = new ChildProcess("openbox", [], Variable);
        Await("the window manager starts", () => Run("wmctrl", "-m").Length > 0);
    }

    public (string Name, string Value) Variable { get; }

    public static void Await(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < ChildProcess.Patience, $"Gave up waiting until {what}.");
            Thread.Sleep(50);
        }
    }

    /// <summary>Runs a tool on this display and returns what it printed.</summary>
    public string Run(string tool, params string[] arguments)
    {
        using var child = new ChildProcess(tool, arguments, Variable);
        var output = child.Output.ReadToEnd();
        child.WaitForExit();
        return output.Trim();
    }

    /// <summary>Waits for the game's window to be shown and returns its id; it fails at once if the game ends first.</summary>
    public string AwaitGameWindow(ChildProcess game)
    {
        var window = "";
        Await("the window opens", () =>
        {
            if (game.HasExited)
                Assert.Fail($"The game ended at once: {game.WaitForExit()}");
            window = Run("xdotool", "search", "--onlyvisible", "--name", "^Brindlemoor$");
            return window.Length > 0;
        });
        return window;
    }

    /// <summary>What a window shows right now, or nothing while it is not on screen.</summary>
    public Texture? Photograph(string window)
    {
        using var dump = new ChildProcess("xwd", ["-silent", "-nobdrs", "-id", window], Variable);
        using var memory = new MemoryStream();
        dump.Output.BaseStream.CopyTo(memory);
        var bytes = memory.ToArray();
        if (bytes.Length == 0)
            return null;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4 * index));

        var picture = new Texture(Field(4), Field(5));
        var (pixelBytes, rowBytes) = (Field(11) / 8, Field(12));
        var start = bytes.Length - rowBytes * picture.Height;
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var bgr = bytes.AsSpan(start + y * rowBytes + x * pixelBytes);
            picture.Write(x, y, 1, 1, [bgr[2], bgr[1], bgr[0], 255]);
        }
        return picture;
    }

    public void Dispose()
    {
        windowManager.Dispose();
        server.Dispose();
    }
}
