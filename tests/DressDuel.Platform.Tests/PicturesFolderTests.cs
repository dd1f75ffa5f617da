/*
 * Checks on Linux that the pictures folder falls back to Pictures under HOME even when that home
 * folder does not exist. Environment variables belong to the whole process, so the collection is
 * kept from running in parallel and the finally block restores both values.
 */
using DressDuel.Platform.Gallery;

namespace DressDuel.Platform.Tests;

[CollectionDefinition(nameof(PicturesFolderTests), DisableParallelization = true)]
[Collection(nameof(PicturesFolderTests))]
public sealed class PicturesFolderTests
{
    [Fact]
    public void AHomeFolderThatDoesNotExistYetStillGivesAnAbsolutePicturesFolder()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var home = Path.Combine(Path.GetTempPath(), "dd-missing-home-" + Guid.NewGuid().ToString("N"));
        var saved = (Home: Environment.GetEnvironmentVariable("HOME"), Config: Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"));
        try
        {
            Environment.SetEnvironmentVariable("HOME", home);
            // Cleared so that the configuration of the machine running the test cannot supply a
            // different folder.
            Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", null);
            Assert.Equal(Path.Combine(home, "Pictures"), PicturesFolder.Find());
        }
        finally
        {
            Environment.SetEnvironmentVariable("HOME", saved.Home);
            Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", saved.Config);
        }
    }
}
