using DressDuel.Engine.Json;
using DressDuel.Engine.Storage;

namespace DressDuel.Engine.Tests;

public class StorageTests
{
    public sealed class Record
    {
        public int coins = 5;
        public string name = "kept";
        public bool flag;
        public List<int> list = [1, 2];
        public string? missing;
    }

    [Fact]
    public void Fields_are_written_in_declaration_order_and_read_back_in_place()
    {
        var json = JsonFieldMapper.ToJson(new Record { coins = 9 });
        Assert.True(json.IndexOf("\"coins\"", StringComparison.Ordinal) < json.IndexOf("\"name\"", StringComparison.Ordinal));
        Assert.Contains("\n", json);
        Assert.Contains("\"missing\": \"\"", json);

        var target = new Record();
        JsonFieldMapper.Overwrite(target, """{"coins": 40, "list": [7], "unknown": 3}""");
        Assert.Equal(40, target.coins);
        Assert.Equal("kept", target.name);
        Assert.Equal([7], target.list);
    }

    [Fact]
    public void A_member_of_the_wrong_type_is_invalid_data()
    {
        Assert.Throws<InvalidDataException>(() => JsonFieldMapper.Overwrite(new Record(), """{"coins": "many"}"""));
        Assert.ThrowsAny<Exception>(() => JsonFieldMapper.Overwrite(new Record(), "{not json"));
    }

    [Fact]
    public void Atomic_writes_replace_the_file_and_leave_no_temporary_behind()
    {
        using var t = new TestHost();
        var files = t.Runtime.Files;
        var path = files.PathOf("SavedGame.json");
        files.WriteAllTextAtomic(path, "one");
        files.WriteAllTextAtomic(path, "two");
        Assert.Equal("two", File.ReadAllText(path));
        Assert.DoesNotContain(Directory.GetFiles(files.Folder), f => f.EndsWith(".tmp", StringComparison.Ordinal));
        var aside = files.MoveAside(path, "broken-1");
        Assert.False(File.Exists(path));
        Assert.Equal("two", File.ReadAllText(aside));
    }

    [Fact]
    public void Preferences_survive_a_restart_and_a_broken_file_starts_empty()
    {
        var folder = Path.Combine(Path.GetTempPath(), "dd-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var log = new DebugLog(null, console: false);
            var files = new FileStore(folder);
            var prefs = new Preferences(files, log);
            prefs.SetInt("IsFirstTime", 1);
            prefs.Save();
            Assert.Equal(1, new Preferences(files, log).GetInt("IsFirstTime"));
            File.WriteAllText(files.PathOf("preferences.json"), "{{{");
            var broken = new Preferences(files, log);
            Assert.False(broken.HasKey("IsFirstTime"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
