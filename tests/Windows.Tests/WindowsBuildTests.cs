/*
 * Tests the published Windows executables from outside: the icon bytes in the game's file, and how
 * the running game behaves when Windows asks it to end. The build and Wine come from a fixture
 * shared by the tests, while saves and cue files are cleared after each one. The log-off test
 * steers separate session enders through cue files and follows them by their output, and follows
 * the game by its save.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Varnok.Desktop;
using Varnok.Players;

namespace Varnok.Windows.Tests;

/// <summary>The game as published for Windows, run under Wine.</summary>
public sealed class WindowsBuildTests(PublishedBuild build) : IClassFixture<PublishedBuild>, IDisposable
{
    private readonly TemporaryFolder _cues = new();

    public void Dispose()
    {
        // The save folder belongs to the shared build, so a leftover would reach the next test.
        // The icon test starts no game and may leave none, and deleting a missing folder throws.
        if (Directory.Exists(build.Wine.SaveFolder))
            Directory.Delete(build.Wine.SaveFolder, recursive: true);
        _cues.Dispose();
    }

    [WineFact]
    public void Executable_carries_the_games_icon_at_every_size_Windows_shows()
    {
        var images = IconResources.Read(build.Game);

        // A size of 256 is given as 0.
        Assert.Equal([16, 24, 32, 48, 64, 128, 0], images.Select(image => image.Size));
        foreach (var (size, image) in images)
            AssertShowsTheGamesIcon(size == 0 ? 256 : size, image);
    }

    [WineFact]
    public void A_cancelled_log_off_finds_the_game_willing_to_end_and_it_plays_on_saving_until_a_log_off_goes_through()
    {
        var saves = build.Wine.SaveFolder;
        // The save must exist before the game starts, and its level is the base for counting
        // purchases.
        UpgradeSave.Make(saves);
        var start = UpgradeSave.Read(saves).Levels;
        using var game = build.Wine.Start(build.Game);
        var (cancelled, cancelling) = SessionEnder("cancelled-logoff");
        var (loggedOff, loggingOff) = SessionEnder("logoff");
        using (cancelling)
        using (loggingOff)
        {
            var window = Wine.WindowOf(build.Screen, game);
            UpgradePage.Open(window);
            // Both enders must be waiting for their cues before the first purchase, or their
            // start-up time would fall between purchase and log-off.
            Poll.Until(() => cancelling.Output.Contains("waiting") && loggingOff.Output.Contains("waiting"));
            UpgradePage.BuyEnergyIncome(window);

            File.Create(cancelled).Dispose();
            Poll.Until(() => cancelling.Output.Contains("told that the session goes on"));
            Assert.Contains("may end", cancelling.Output);

            // The second purchase comes after the cancelled log-off. Seeing start + 2 in the save
            // while the game runs proves that it still takes input and saves.
            UpgradePage.BuyEnergyIncome(window);
            Poll.Until(() => UpgradeSave.Read(saves).Levels == start + 2);

            File.Create(loggedOff).Dispose();
            Assert.Equal(0, game.WaitForExit());
        }

        // The save is read once every process has ended, so it is the final state and not one
        // about to be overwritten.
        build.Wine.WaitForAllToEnd();
        var (levels, warnings) = UpgradeSave.Read(saves);
        Assert.Equal(start + 2, levels);
        Assert.Empty(warnings);
    }

    /// <summary>A session ender started ahead, so that its messages come at once when its cue file is made.</summary>
    private (string Cue, ChildProcess Ender) SessionEnder(string way)
    {
        // The way names the cue file and is also passed as the argument; the path is translated
        // because the ender runs as a Windows program.
        var cue = Path.Combine(_cues.Path, way);
        return (cue, build.Wine.Start(build.SessionEnder, Wine.OnWindows(cue), "Ironvale", way));
    }

    // Each image is a PNG or a bitmap of straight colours with the bottom row first, under a mask that the alpha makes
    // redundant.
    private static void AssertShowsTheGamesIcon(int size, byte[] image)
    {
        var drawn = GameIcon.Draw(size).Pixels;
        var shown = new PackedColor[size * size];
        if (image.AsSpan().StartsWith((ReadOnlySpan<byte>)[0x89, (byte)'P', (byte)'N', (byte)'G']))
        {
            // Straight alpha is requested so that both branches can go through Premultiplied.
            using var png = SKBitmap.Decode(image, new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            var top = png.GetPixelSpan();
            for (var i = 0; i < shown.Length; i++)
            {
                // PNG rows run from the top and the drawn pixels from the bottom. For size 16, i =
                // 0 reads byte 4 * 15 * 16 = 960, the start of the last row.
                var at = 4 * ((size - 1 - i / size) * size + i % size);
                shown[i] = Premultiplied(top[at], top[at + 1], top[at + 2], top[at + 3]);
            }
        }
        else
        {
            // The header gives twice the height because an icon's bitmap counts the mask rows too.
            Assert.Equal((size, 2 * size, 32), (BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(4)),
                BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(8)), (int)BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(14))));
            for (var i = 0; i < shown.Length; i++)
            {
                // Pixels follow the 40-byte header as blue, green, red, alpha, already bottom row
                // first.
                var at = 40 + 4 * i;
                shown[i] = Premultiplied(image[at + 2], image[at + 1], image[at], image[at + 3]);
            }
        }

        // Straight colours, rounded, come back within one step.
        var worst = drawn.Zip(shown, (a, b) => Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A)))).Max();
        Assert.True(worst <= 1, $"The {size}-pixel image is off the game's icon by up to {worst} steps of 255.");
    }

    /// <summary>
    /// Adding 127 rounds to the nearest: 201 at alpha 128 gives 25855 / 255 = 101, where plain
    /// division would give 100.
    /// </summary>
    private static PackedColor Premultiplied(byte r, byte g, byte b, byte a) =>
        new((byte)((r * a + 127) / 255), (byte)((g * a + 127) / 255), (byte)((b * a + 127) / 255), a);
}
