/*
 * Flips targetImage through the avatars in its list, from the moment OnStart starts Shuffle until
 * the time summed in findDelay reaches ContestMode.SearchSeconds, after which the last picture
 * stays.
 */
using System.Collections;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Routines;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Contest;

/// <summary>Shuffles avatars in a picture for four seconds from the scene start, like the contest's search.</summary>
public sealed class FindOpponent : Component
{
    public Image? targetImage;
    public Sprite?[] avatarImg = [];
    private readonly List<Sprite> avatarList = [];
    private int startIndex;
    private float findDelay;
    private float nextDealy;

    protected override void OnStart()
    {
        // Nulls are dropped, so the indexes below count only avatars that have a picture.
        avatarList.AddRange(avatarImg.OfType<Sprite>());
        startIndex = Runtime.Random.Range(1, avatarList.Count);
        StartRoutine(Shuffle());
    }

    private IEnumerator Shuffle()
    {
        var first = true;
        while (true)
        {
            // The first pass adds nothing, so counting starts at zero.
            if (!first)
                findDelay += Runtime.Time.DeltaTime;
            first = false;
            if (findDelay >= ContestMode.SearchSeconds)
                break;

            // With fewer than two avatars there is nothing to shuffle through.
            if (targetImage is not null && findDelay > nextDealy && avatarList.Count > 1)
            {
                targetImage.Sprite = avatarList[startIndex];
                startIndex = (startIndex + 1) % avatarList.Count;
                // Adding a fixed step keeps the rhythm: after a long frame, flips come one per
                // frame until nextDealy has caught up.
                nextDealy += ContestMode.SearchFlipSeconds;
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
    }
}
