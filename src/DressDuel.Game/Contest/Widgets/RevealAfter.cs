using System.Collections;
using DressDuel.Engine.Core;
using DressDuel.Engine.Routines;

namespace DressDuel.Game.Contest.Widgets;

/// <summary>
/// Shows <see cref="Target"/> a set time after this object is shown (e.g. a button once a search is
/// over); <see cref="Hide"/>, if set, is shown until then and hidden at that moment (e.g. the
/// title of the search going on).
/// </summary>
public sealed class RevealAfter : Component
{
    public GameObject? Target;
    public GameObject? Hide;
    public float Seconds;

    protected override void OnEnabled()
    {
        Target?.SetActive(false);
        Hide?.SetActive(true);
        StartRoutine(Reveal());
    }

    private IEnumerator Reveal()
    {
        yield return Wait.Seconds(Seconds);
        Target?.SetActive(true);
        Hide?.SetActive(false);
    }
}
