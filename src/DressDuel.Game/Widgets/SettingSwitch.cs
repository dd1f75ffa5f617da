/*
 * Displays an on/off state through up to three optional parts, each skipped when unset; Show
 * records the state and redraws at once.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Widgets;

/// <summary>An on/off switch: a track that turns green with the knob to the right when on.</summary>
public sealed class SettingSwitch : Component
{
    private static readonly (Color Top, Color Bottom) On = (Color.Hex("#7FE3A0"), Color.Hex("#2DB36A"));
    private static readonly (Color Top, Color Bottom) Off = (Color.Hex("#D9D3DE"), Color.Hex("#A69DAF"));

    public Image? track;
    public GameObject? knob;
    public Text? state;

    public bool IsOn { get; private set; }

    public void Show(bool on)
    {
        IsOn = on;
        if (track is not null)
        {
            (track.Color, var bottom) = on ? On : Off;
            track.GradientBottom = bottom;
        }

        // The knob's centre stops 8 units short of touching the track's end: a track 140 wide with
        // a knob of 56 gives (140 - 56) / 2 - 8 = 34, so x is 34 or -34.
        if (knob is not null && track is not null)
            knob.LocalPosition = new Vector3((on ? 1 : -1) * (((track.GameObject.Size.X - knob.Size.X) / 2) - 8), 0, 0);
        if (state is not null)
            state.Content = on ? "On" : "Off";
    }
}
