/*
 * Finds the player's rival and later dresses her for the judges. FindingOpponent runs over many
 * frames and settles the avatar, figure and RivalName, the name under which Judgement records the
 * result. DressupOpponent is called at the start of Judgement: it draws the outfit through
 * WearItem and leaves the three OP_ point totals that the scoring rounds read.
 */
using System.Collections;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Routines;
using DressDuel.Engine.UI;
using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

public abstract partial class ContestMode
{
    public const float SearchSeconds = 4f;
    public const float SearchFlipSeconds = 0.2f;

    /// <summary>The found rival's name (see <see cref="RivalNames"/>); set when the search ends.</summary>
    public string RivalName { get; private set; } = RivalNames.Unnamed;

    /// <summary>
    /// Flips through the opponent avatars, their names and numbers for four seconds; the last one
    /// shown is the opponent, whose figure and name the rival then takes.
    /// </summary>
    private IEnumerator FindingOpponent()
    {
        // The avatars are flipped through in order, so this random start is what varies the rival
        // between contests.
        startIndex = Runtime.Random.Range(0, opponentAvatars.Length);
        // Stays -1 if no avatar could be shown, and RivalName then keeps the value it had.
        var shown = -1;
        opponentSfx?.Play();
        while (findDelay < SearchSeconds)
        {
            // At most one flip happens per frame. The due time moves on by a fixed 0.2 seconds, so
            // flips missed in a slow frame are caught up one by one in the frames after it.
            if (UI.opponentAvatar_1 is { } first && UI.opponentAvatar_2 is { } second && nextDealy < findDelay && opponentAvatars.Length > 0)
            {
                first.Sprite = opponentAvatars[startIndex];
                second.Sprite = opponentAvatars[startIndex];
                // Noted before startIndex moves on, since that field then points at the next
                // avatar: with six avatars, showing 5 leaves startIndex at 0.
                shown = startIndex;
                if (UI.opponentName is { } name)
                    name.Content = RivalNames.Of(ModeName, shown);
                startIndex = (startIndex + 1) % opponentAvatars.Length;
                nextDealy += SearchFlipSeconds;
                if (UI.opponentID is { } id)
                    id.Content = RandomOpponentId();
            }

            findDelay += Runtime.Time.DeltaTime;
            yield return Wait.NextFrame;
        }

        opponentSfx?.Stop();
        ShowFigure(UI.OpponentFigure, opponentFigures, shown);
        if (shown >= 0)
            RivalName = RivalNames.Of(ModeName, shown);
        // Read after RivalName is set, so the line is about the rival just found.
        if (UI.rivalRecord is { } record)
            record.Content = Game.Record.Rival(RivalName).Line(RivalName);
        yield return Wait.NextFrame;
    }

    /// <summary>Dresses the opponent at random and works out its points per group; then draws the colourways of what it wears.</summary>
    public void DressupOpponent()
    {
        var dressed = new List<SelectedItem> { SelectedItem.Dress };
        // The OP_ fields first count the items worn, then OutfitPoints.Group replaces each count
        // with points. The counting adds to what the fields hold, so they must be zero on entry.
        // Here the dress is certain and three more items are possible, giving a count of 1 to 4.
        OP_DressingPoints++;
        WearItem(UI.OpponentDress, DressSprites);
        foreach (var category in new[] { SelectedItem.Cat, SelectedItem.Purse, SelectedItem.Flowers })
        {
            if (TwoInThree())
            {
                OP_DressingPoints++;
                WearItem(Slot(category).OpponentImage, Slot(category).Sprites);
                dressed.Add(category);
            }
        }

        OP_DressingPoints = OutfitPoints.Group(OP_DressingPoints, OutfitPoints.DressingCategories);
        foreach (var category in new[] { SelectedItem.Eyes, SelectedItem.Lips, SelectedItem.Hair })
        {
            // Make-up is not left to chance: all three items are worn, so only the pictures differ
            // between opponents.
            OP_MakeupPoints++;
            WearItem(Slot(category).OpponentImage, Slot(category).Sprites);
            dressed.Add(category);
        }

        OP_MakeupPoints = OutfitPoints.Group(OP_MakeupPoints, OutfitPoints.MakeupCategories);
        foreach (var category in new[] { SelectedItem.NeckLace, SelectedItem.Glasses, SelectedItem.Earrings })
        {
            // Each piece is drawn separately, so the count can be anything from 0 to 3.
            if (TwoInThree())
            {
                OP_JewellertPoints++;
                WearItem(Slot(category).OpponentImage, Slot(category).Sprites);
                dressed.Add(category);
            }
        }

        OP_JewellertPoints = OutfitPoints.Group(OP_JewellertPoints, OutfitPoints.JewelleryCategories);
        DrawOpponentColourways(dressed);
    }

    public void WearItem(Image? targetImg, Sprite?[] targetSprites)
    {
        // With no layer or no pictures nothing is drawn, and the layer stays as it was.
        if (targetImg is null || targetSprites.Length == 0)
            return;
        targetImg.Sprite = targetSprites[Runtime.Random.Range(0, targetSprites.Length)];
        targetImg.GameObject.SetActive(true);
    }

    /// <summary>
    /// The draw gives 0, 1 or 2, and only 0 means no.
    /// </summary>
    private bool TwoInThree() => Runtime.Random.Range(0, 3) != 0;
}
