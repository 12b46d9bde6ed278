using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Varnok.Benchmarks;

/// <summary>The yardstick for starting: a plain Raylib window of the game's size that clears itself frame after frame.</summary>
internal static class BareWindow
{
    public const string Option = "--bare-window";

    public static string[] Command => ["dotnet", typeof(BareWindow).Assembly.Location, Option];

    public static void Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(540, 960, "Ironvale");
        Raylib.SetTargetFPS(60);
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.SkyBlue);
            Raylib.DrawText("Ironvale", 20, 20, 40, Color.White);
            Raylib.EndDrawing();
        }

        Raylib.CloseWindow();
    }
}
