using System.Globalization;
using DressDuel.BareWindow;
using Raylib_cs;

// The references of the speed and memory figures: Raylib-cs windows with the game's size and flags.
//   (no arguments)                one cleared frame, then closed: what any program pays to show something
//   idle SECONDS                  a cleared frame 60 times a second: an idle window
//   sprites LIST SECONDS TIMES    the quads of LIST drawn every frame, each frame's time written to TIMES
//   hold LIST                     the textures of LIST loaded with their mipmaps and shown once
// A LIST has one quad a line: image file, four window corners, texture rectangle, tint (tab-separated).
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(540, 960, "bare window");
Raylib.SetTargetFPS(60);
switch (args)
{
    case []:
        Frames.Clear(1);
        break;
    case ["idle", var seconds]:
        Frames.Clear(1);
        Console.WriteLine("ready");
        Frames.ClearFor(Seconds(seconds));
        break;
    case ["sprites", var list, var seconds, var times]:
        using (var quads = QuadList.Load(list, mipmaps: false))
            Frames.Draw(quads, Seconds(seconds), times);
        break;
    case ["hold", var list]:
        using (var quads = QuadList.Load(list, mipmaps: true))
            Frames.Draw(quads, 0.1, null);
        break;
    default:
        Console.Error.WriteLine("usage: DressDuel.BareWindow [idle SECONDS | sprites LIST SECONDS TIMES | hold LIST]");
        Raylib.CloseWindow();
        return 2;
}

Raylib.CloseWindow();
return 0;

static double Seconds(string text) => double.Parse(text, CultureInfo.InvariantCulture);
