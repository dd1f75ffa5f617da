/*
 * Checks how script waits behave when game time stands still but real time runs on. Each test
 * pauses or scales time on the runtime, feeds a ScriptDriver through Host.Run, and compares the
 * outcome with real time. Frame counts are seconds times 60. "wait" follows game time and gives up
 * after ScriptDriver.StillLimitSeconds of standstill, while "wait-real" is not held up by a pause.
 */
using System.Numerics;
using DressDuel.Engine.Automation;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class ScriptWaitTests
{
    [Fact]
    public void WaitRealGoesOnWhileGameTimeIsPaused()
    {
        using var t = new TestHost();
        var taps = 0;
        t.Open("A", c =>
        {
            var o = c.Root("Close");
            o.Size = new Vector2(200, 200);
            o.AddComponent<Image>();
            o.AddComponent<Button>().AddListener(() => taps++);
            o.SetActive(false);
        });
        var close = t.Runtime.World.ActiveScene.Roots.Single();
        t.Runtime.Time.Paused = true;
        var driver = new ScriptDriver(t.Runtime, ScriptCommand.Parse("wait-real 1\nwait-for /Close\ntap Close\nquit"), canCapture: false);
        var start = t.Runtime.Time.RealTime;
        // 90 frames are 1.5 s: enough to end "wait-real 1" and then sit in "wait-for", as Close is
        // still hidden.
        t.Host.Run(driver.EndOfFrame, 90);
        Assert.Equal(0, taps);
        Assert.True(t.Runtime.Time.RealTime - start >= 1);

        close.SetActive(true);
        // The same driver carries on from where it stood, so the tap follows once Close shows.
        t.Host.Run(driver.EndOfFrame, 10);
        Assert.Null(driver.Failure);
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData("an ad", "a full-screen ad is up")]
    [InlineData("time scale 0", "the time scale is 0")]
    public void AWaitThatGameTimeWouldNeverEndFailsAfterTheRealTimeLimitSayingWhy(string still, string why)
    {
        using var t = new TestHost();
        t.Open("A", c => c.Root("Nothing"));
        // A plain pause is reported as an ad, a zero factor as the time scale.
        if (still == "an ad")
            t.Runtime.Time.Paused = true;
        else
            t.Runtime.Time.Scale.Set("panel", 0f);
        var driver = new ScriptDriver(t.Runtime, ScriptCommand.Parse("wait 3\nquit"), canCapture: false);
        var start = t.Runtime.Time.RealTime;

        // Runs 5 s past the limit, so a wait that never gave up would show as an unfinished
        // driver.
        t.Host.Run(driver.EndOfFrame, (int)((ScriptDriver.StillLimitSeconds + 5) * 60));

        Assert.True(driver.IsFinished, "the wait spun on");
        var failure = Assert.IsType<ScriptException>(driver.Failure);
        Assert.Equal(1, failure.Line);
        Assert.Contains(why, failure.Reason);
        Assert.Contains("wait-real", failure.Reason);
        Assert.InRange(t.Runtime.Time.RealTime - start, ScriptDriver.StillLimitSeconds, ScriptDriver.StillLimitSeconds + 0.1);
    }

    [Fact]
    public void GameTimeStandingStillForAWhileOnlyDelaysAWait()
    {
        using var t = new TestHost();
        t.Open("A", c => c.Root("Nothing"));
        var driver = new ScriptDriver(t.Runtime, ScriptCommand.Parse("wait 2\nquit"), canCapture: false);
        t.Host.Run(driver.EndOfFrame, 60);
        t.Runtime.Time.Paused = true;
        // One second of the wait has passed; this standstill ends a second short of the limit, so
        // it must not fail.
        t.Host.Run(driver.EndOfFrame, (int)((ScriptDriver.StillLimitSeconds - 1) * 60));
        t.Runtime.Time.Paused = false;

        // 120 frames cover the one second still owed and the "quit".
        t.Host.Run(driver.EndOfFrame, 2 * 60);

        Assert.True(driver.IsFinished);
        Assert.Null(driver.Failure);
    }
}
