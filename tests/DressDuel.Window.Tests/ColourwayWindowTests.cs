using System.Text.Json;
using DressDuel.Engine.Imaging;
using DressDuel.Tests.Shared;
using static DressDuel.Window.Tests.ShotMeasures;

namespace DressDuel.Window.Tests;

public class ColourwayWindowTests
{
    /// <summary>
    /// Into "Lumora", the ball gown (item 2) put on and recoloured from the swatch row, then put on
    /// ten times over for the preview (the gown stays in its colourway), a photo and its save.
    /// </summary>
    private static readonly string Script = $"""
        {Walks.IntoStyling("Lumora")}
        tap Item02
        wait 1
        shot own.png
        tap Swatch2
        wait 1
        shot dyed.png
        {string.Join("\n", Enumerable.Repeat("tap Item02", 9))}
        tap Preview
        wait 1
        tap Camera
        wait 0.6
        tap Save
        wait 1.2
        quit
        """;

    [WindowFact]
    public void ASwatchRecoloursTheGownAloneAndThePhotoKeepsTheColourway()
    {
        using var game = new GameProcess();
        var exit = game.Run(Script, timeoutSeconds: 180, options: "--check-frames");
        Assert.True(exit == 0, game.Output);
        FrameCheckLog.AssertNoStaleFrame(game);

        var own = game.Shot("own.png");
        var dyed = game.Shot("dyed.png");
        Assert.True(Difference(own, dyed, 240, 480, 360, 720) > 25, "the gown should change colour");
        Assert.True(Difference(own, dyed, 250, 170, 310, 240) < 1.5, "the face should stay as it was");
        Assert.True(Difference(own, dyed, 10, 140, 140, 620) < 1.5, "the category buttons should stay as they were");
        // The gown's own card is left out of the item bar: it lifts under the pointer until the swatch is tapped.
        Assert.True(Difference(own, dyed, 30, 845, 250, 935) < 1.5, "the item bar should stay as it was");

        // The gown takes the colourway's colour, here and in the saved photo (the preview's framing).
        var (ownColour, dyedColour) = Swatches("lumora/dress/02", 2);
        Assert.True(Nearer(Mean(dyed, 240, 480, 360, 720), dyedColour, ownColour), "the gown should be in the colourway's colour");
        var photo = PngCodec.Decode(File.ReadAllBytes(Assert.Single(Directory.GetFiles(Path.Combine(game.PicturesFolder, "My Pictures")))));
        Assert.True(Nearer(Mean(photo, 240, 520, 320, 700), dyedColour, ownColour), "the photo should show the gown in its colourway");
    }

    /// <summary>The main colours of an item's own colourway and of colourway <paramref name="k"/>, from the art's colourway file.</summary>
    private static ((int R, int G, int B) Own, (int R, int G, int B) Dyed) Swatches(string item, int k)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameProcess.AssetFolder, "art", "colourways.json")));
        var swatches = file.RootElement.GetProperty("items").GetProperty(item);
        static (int, int, int) Rgb(JsonElement swatch)
        {
            var hex = Convert.ToInt32(swatch[0].GetString()![1..], 16);
            return (hex >> 16, (hex >> 8) & 0xFF, hex & 0xFF);
        }

        return (Rgb(swatches[0]), Rgb(swatches[k]));
    }

    private static bool Nearer((double R, double G, double B) mean, (int R, int G, int B) to, (int R, int G, int B) than) =>
        Distance(mean, to) < Distance(mean, than);

    private static double Distance((double R, double G, double B) a, (int R, int G, int B) b) =>
        Math.Pow(a.R - b.R, 2) + Math.Pow(a.G - b.G, 2) + Math.Pow(a.B - b.B, 2);
}
