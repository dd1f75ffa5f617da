using System.Collections;
using DressDuel.Engine.Core;
using DressDuel.Engine.Routines;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Widgets;

/// <summary>A short message shown for a moment: sits on an object that stays shown and shows its plate while the message lasts.</summary>
public sealed class Toast : Component
{
    public GameObject? plate;
    public Text? message;
    public float seconds = 1.8f;
    private int _shown;

    public void Show(string text)
    {
        if (message is not null)
            message.Content = text;
        plate?.SetActive(true);
        StartRoutine(HideLater(++_shown));
    }

    /// <summary>Hides the plate unless a newer message has come since.</summary>
    private IEnumerator HideLater(int shown)
    {
        yield return Wait.Seconds(seconds);
        if (shown == _shown)
            plate?.SetActive(false);
    }
}
