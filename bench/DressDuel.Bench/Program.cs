using BenchmarkDotNet.Running;
using DressDuel.Bench;

// dotnet run -c Release --project bench/DressDuel.Bench -- --filter '*' [--job short]
// dotnet run -c Release --project bench/DressDuel.Bench -- textures ART_FOLDER
if (args is ["textures", var folder])
    return TextureMemory.Report(folder);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
