using System.Numerics;
using System.Text.Json;
using DressDuel.Engine.Automation;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class ScriptTests
{
    [Theory]
    [InlineData("wait x", 1, "wait needs a number")]
    [InlineData("# comment\n\ntap", 3, "tap needs an argument")]
    [InlineData("wait 1\njump 3", 2, "unknown command 'jump'")]
    public void Bad_lines_name_their_line(string script, int line, string reason)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptCommand.Parse(script));
        Assert.Equal(line, e.Line);
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void A_script_waits_taps_through_input_dumps_and_fails_on_a_missing_button()
    {
        using var t = new TestHost();
        var taps = 0;
        t.Open("Menu", c =>
        {
            var o = c.Root("Canvas").CreateChild("Play");
            o.Size = new Vector2(300, 120);
            o.AddComponent<Image>();
            o.AddComponent<Button>().AddListener(() => taps++);
            var label = o.CreateChild("Label");
            label.AddComponent<Text>().Content = "Start";
        });
        var dump = Path.Combine(t.Folder, "dump.json");
        var script = ScriptCommand.Parse($"wait 0.5\ntap Start\ntap-path /Canvas/Play\ndump {dump}\ntap Nothing\nquit");
        var driver = new ScriptDriver(t.Runtime, script, canCapture: false);
        var start = t.Runtime.Time.Time;
        t.Host.Run(driver.EndOfFrame, 1000);
        Assert.Equal(2, taps);
        Assert.Equal(5, driver.Failure?.Line);
        Assert.True(t.Runtime.Time.Time - start >= 0.5);

        using var doc = JsonDocument.Parse(File.ReadAllText(dump));
        Assert.Equal("Menu", doc.RootElement.GetProperty("scene").GetString());
        var play = doc.RootElement.GetProperty("objects").EnumerateArray().Single(o => o.GetProperty("path").GetString() == "/Canvas/Play");
        Assert.True(play.GetProperty("button").GetBoolean());
        Assert.Equal(JsonValueKind.Null, play.GetProperty("text").ValueKind);
    }

    [Fact]
    public void A_shot_in_a_headless_run_is_a_clear_error()
    {
        using var t = new TestHost();
        t.Open("A", _ => { });
        var driver = new ScriptDriver(t.Runtime, ScriptCommand.Parse("shot a.png"), canCapture: false);
        t.Host.Run(driver.EndOfFrame, 10);
        Assert.Contains("needs the window host", driver.Failure?.Message);
    }
}
