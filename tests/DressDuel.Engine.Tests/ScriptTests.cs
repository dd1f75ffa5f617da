/*
 * Runs automation scripts against a TestHost and checks their effect on buttons, scrolling, time
 * and component events. Text goes through ScriptCommand.Parse, which throws a ScriptException for
 * a bad line; the commands then go to a ScriptDriver, whose EndOfFrame is handed to Host.Run as
 * the per-frame call. A command that cannot be carried out does not throw out of the run but lands
 * in driver.Failure with its line number. The frame count given to Run is a ceiling that keeps a
 * stuck script from hanging the test.
 */
using System.Numerics;
using System.Text.Json;
using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class ScriptTests
{
    [Theory]
    [InlineData("wait x", 1, "wait needs a number")]
    [InlineData("# comment\n\ntap", 3, "tap needs an argument")]
    [InlineData("wait 1\njump 3", 2, "unknown command 'jump'")]
    [InlineData("key F13", 1, "key needs a key name")]
    [InlineData("pad Start", 1, "pad needs a button name")]
    [InlineData("scroll /Canvas/Bar", 1, "scroll needs a path and a distance")]
    [InlineData("scroll /Canvas/Bar far", 1, "scroll needs a path and a distance")]
    [InlineData("hover", 1, "hover needs an argument")]
    [InlineData("background", 1, "background needs a number of seconds")]
    [InlineData("background -5", 1, "background needs a number of seconds")]
    [InlineData("wait-for", 1, "wait-for needs an argument")]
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
            // The text sits on a child, so "tap Start" has to find the button through its label,
            // while "tap-path" goes by object names.
            var label = o.CreateChild("Label");
            label.AddComponent<Text>().Content = "Start";
        });
        var dump = Path.Combine(t.Folder, "dump.json");
        var script = ScriptCommand.Parse($"wait 0.5\ntap Start\ntap-path /Canvas/Play\ndump {dump}\ntap Nothing\nquit");
        var driver = new ScriptDriver(t.Runtime, script, canCapture: false);
        var start = t.Runtime.Time.Time;
        t.Host.Run(driver.EndOfFrame, 1000);
        // One tap came by label and one by path.
        Assert.Equal(2, taps);
        Assert.Equal(5, driver.Failure?.Line);
        Assert.True(t.Runtime.Time.Time - start >= 0.5);

        using var doc = JsonDocument.Parse(File.ReadAllText(dump));
        Assert.Equal("Menu", doc.RootElement.GetProperty("scene").GetString());
        var play = doc.RootElement.GetProperty("objects").EnumerateArray().Single(o => o.GetProperty("path").GetString() == "/Canvas/Play");
        Assert.True(play.GetProperty("button").GetBoolean());
        // The dump reports an object's own text: "Start" belongs to the Label child, so Play has
        // null here.
        Assert.Equal(JsonValueKind.Null, play.GetProperty("text").ValueKind);
    }

    [Fact]
    public void Wait_for_goes_on_once_the_object_shows_and_fails_when_it_does_not_in_time()
    {
        using var t = new TestHost();
        var taps = 0;
        GameObject icon = null!;
        Probe timer = null!;
        t.Open("Menu", c =>
        {
            // The timer sits on a root of its own, which stays active while the icon is hidden.
            timer = c.Root("Timer").AddComponent<Probe>();
            icon = c.Root("Canvas").CreateChild("Icon");
            icon.Size = new Vector2(300, 120);
            icon.AddComponent<Image>();
            icon.AddComponent<Button>().AddListener(() => taps++);
            icon.SetActive(false);
        });
        timer.Invoke("show", () => icon.SetActive(true), 2);
        var driver = new ScriptDriver(t.Runtime, ScriptCommand.Parse("wait-for /Canvas/Icon 5\ntap-path /Canvas/Icon\nwait-for /Canvas/Gone 1"), canCapture: false);
        var start = t.Runtime.Time.RealTime;
        t.Host.Run(driver.EndOfFrame, 1000);
        Assert.Equal(1, taps);
        Assert.Equal(3, driver.Failure?.Line);
        Assert.Contains("/Canvas/Gone did not show within 1 s", driver.Failure!.Message);
        // 2 s until the icon shows plus 1 s of waiting in vain make 3; the 0.2 leaves room for the
        // frames in between.
        Assert.InRange(t.Runtime.Time.RealTime - start, 3, 3.2);
    }

    [Fact]
    public void Hover_key_and_scroll_go_through_the_input_path_and_tap_finds_any_shown_label()
    {
        using var t = new TestHost();
        var taps = new List<string>();
        ScrollView view = null!;
        t.Open("Menu", c =>
        {
            var canvas = c.Root("Canvas");
            var play = canvas.CreateChild("Play");
            play.Size = new Vector2(300, 120);
            play.AddComponent<Image>();
            var button = play.AddComponent<Button>();
            button.AddListener(() => taps.Add("Play"));
            Input.KeyShortcut.Bind(button, Input.Key.Enter);
            // The button has two texts and the wanted one comes second, so a search that stopped
            // at the first label would miss it. Its line break must match the space in "Let's
            // play".
            play.CreateChild("Icon").AddComponent<Text>().Content = "\u2665";
            play.CreateChild("Label").AddComponent<Text>().Content = "Let's\nplay";
            var bar = canvas.CreateChild("Bar");
            bar.Size = new Vector2(600, 200);
            bar.LocalPosition = new Vector3(0, -600, 0);
            bar.AddComponent<Image>();
            view = bar.AddComponent<ScrollView>();
            view.Content = bar.CreateChild("Content");
            // Content of 1600 in a bar of 600 leaves 1000 to scroll. The offset is measured from
            // the middle, so the start is at 500.
            view.ContentWidth = 1600;
            view.ScrollToStart();
        });
        var script = ScriptCommand.Parse("hover Play\nkey enter\ntap Let's play\nscroll /Canvas/Bar -300\nscroll /Canvas/Bar 10\nhover /Canvas/Bar\nquit");
        var driver = new ScriptDriver(t.Runtime, script, canCapture: false);
        var hovered = new List<string?>();
        t.Host.Run(() =>
        {
            // Read before the driver acts in this frame, so an entry shows the effect of earlier
            // commands.
            hovered.Add(t.Runtime.Input.Hovered?.GameObject.Name);
            return driver.EndOfFrame();
        }, 100);
        Assert.Null(driver.Failure);
        // The first came from the Enter shortcut and the second from the tap by label.
        Assert.Equal(["Play", "Play"], taps);
        Assert.Contains("Play", hovered);
        // The last hover moved the pointer to the bar, which has no button, so nothing counts as
        // hovered.
        Assert.Null(hovered[^1]);
        Assert.Equal(500 - 300 + 10, view.Offset, 3);
    }

    [Fact]
    public void Pause_resume_and_background_reach_components_once_per_change()
    {
        using var t = new TestHost();
        var journal = new List<string>();
        t.Open("A", c => c.Root("p").AddComponent<Probe>().Journal = journal);
        // Passing Clock.Advance is what lets "background" move time on; 14400 s are 4 hours.
        var driver = new ScriptDriver(t.Runtime, ScriptCommand.Parse("pause\npause\nresume\nbackground 14400\nquit"), canCapture: false, t.Host.Clock.Advance);
        t.Host.Step();
        var (date, time) = (t.Runtime.UtcNow, t.Runtime.Time.Time);
        // Drops what the first frame recorded, so that the list below holds just what the script
        // caused.
        journal.Clear();
        t.Host.Run(driver.EndOfFrame, 100);

        Assert.Null(driver.Failure);
        // The second "pause" changes nothing and adds no entry. The last pair comes from
        // "background", which pauses and resumes by itself.
        Assert.Equal([":paused", ":resumed", ":paused", ":resumed"], journal.Where(e => e != ":update"));
        Assert.True(t.Runtime.UtcNow - date >= TimeSpan.FromHours(4));
        Assert.True(t.Runtime.Time.Time - time < 1, "a stretch in the background is not a jump in game time");
    }

    /// <summary>
    /// The driver below gets canCapture false and no way to advance the clock, so each command
    /// lacks what it needs.
    /// </summary>
    [Theory]
    [InlineData("shot a.png", "needs the window host")]
    [InlineData("background 1", "needs a host that can let time pass")]
    public void What_the_host_cannot_do_is_a_clear_error(string line, string reason)
    {
        using var t = new TestHost();
        t.Open("A", _ => { });
        var driver = new ScriptDriver(t.Runtime, ScriptCommand.Parse(line), canCapture: false);
        t.Host.Run(driver.EndOfFrame, 10);
        Assert.Contains(reason, driver.Failure?.Message);
    }

    /// <summary>
    /// Whitespace is evened out in the content, not in the label asked for: line breaks and outer
    /// spaces in the text are forgiven, but a doubled or trailing space in the label is a mismatch.
    /// Parts of a label do not match either way.
    /// </summary>
    [Theory]
    [InlineData("Let's\nplay", "Let's play", true)]
    [InlineData("  Let's \n\n play  ", "Let's play", true)]
    [InlineData("Let's play", "Let's  play", false)]
    [InlineData("Let's play", "Let's pla", false)]
    [InlineData("Let's pla", "Let's play", false)]
    [InlineData("Let's play", "Let's play ", false)]
    [InlineData("Let'splay", "Let's play", false)]
    [InlineData("Play", "Play", true)]
    public void A_label_reads_as_its_words_joined_by_single_spaces(string content, string label, bool reads)
    {
        using var t = new TestHost();
        Button button = null!;
        t.Open("A", c =>
        {
            button = c.Root("Play").AddComponent<Button>();
            button.GameObject.CreateChild("Label").AddComponent<Text>().Content = content;
        });
        Assert.Equal(reads, button.HasLabel(label));
        // Labels must agree with HasLabel in both directions, so that a listed label can be used
        // to find the button.
        Assert.Equal(reads, button.Labels().Contains(label));
    }
}
