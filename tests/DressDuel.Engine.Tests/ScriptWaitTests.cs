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
        t.Host.Run(driver.EndOfFrame, 90);
        Assert.Equal(0, taps);
        Assert.True(t.Runtime.Time.RealTime - start >= 1);

        close.SetActive(true);
        t.Host.Run(driver.EndOfFrame, 10);
        Assert.Null(driver.Failure);
        Assert.Equal(1, taps);
    }
}
