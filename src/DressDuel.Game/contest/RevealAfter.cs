using System.Collections;
using DressDuel.Engine.Core;
using DressDuel.Engine.Routines;

namespace DressDuel.Game.Contest;

/// <summary>Shows <see cref="Target"/> a set time after this object is shown (e.g. a button once a search is over).</summary>
public sealed class RevealAfter : Component
{
    public GameObject? Target;
    public float Seconds;

    protected override void OnEnabled()
    {
        Target?.SetActive(false);
        StartRoutine(Reveal());
    }

    private IEnumerator Reveal()
    {
        yield return Wait.Seconds(Seconds);
        Target?.SetActive(true);
    }
}
