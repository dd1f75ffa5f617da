using BenchmarkDotNet.Running;
using DressDuel.Bench;

// dotnet run -c Release --project bench/DressDuel.Bench -- --filter '*' [--job short]
// dotnet run -c Release --project bench/DressDuel.Bench -- textures ART_FOLDER
// dotnet run -c Release --project bench/DressDuel.Bench -- level-frames [FRAMES]   (needs a display)
if (args is ["textures", var folder])
    return TextureMemory.Report(folder);
if (args is ["level-frames", .. var rest])
    return LevelFrames.Report(rest is [var n] ? int.Parse(n, System.Globalization.CultureInfo.InvariantCulture) : 600);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
