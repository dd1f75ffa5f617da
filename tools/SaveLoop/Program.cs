using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Game.State;
using DressDuel.SaveLoop;

// The game's save code in a loop, for crash tests: loads the save file of the data folder given
// as the argument (removing what killed saves left, as the game's start does), says what it
// found, then saves changing values without end and acknowledges each save once its file is in
// place. Every value of save N is made from N, so a reader can tell a whole save from a mix.
//   loaded COINS LEFTOVERS   (the coins loaded; temporary files left after the start)
//   saved N                  (save N is on disk)
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: SaveLoop DATA_FOLDER");
    return 2;
}

var folder = args[0];
var host = new HeadlessHost(new RuntimeOptions { DataFolder = folder, AssetRoot = Path.Combine(folder, "assets") });
var runtime = host.Runtime;
var save = new SavedGameFile(runtime.Files, new SaveData());
var acknowledged = 0;
runtime.Files.Written += path =>
{
    if (path == save.Path)
        Console.Out.WriteLine($"saved {acknowledged}");
};

runtime.Files.RemoveLeftovers();
save.Load();
var data = save.Record;
Console.Out.WriteLine($"loaded {data.Coins} {Directory.GetFiles(folder, "*.tmp").Length}");
for (var n = Math.Max(data.Coins, 1000) + 1; ; n++)
{
    SaveLoopValues.Apply(data, n);
    acknowledged = n;
    save.Save();
}
