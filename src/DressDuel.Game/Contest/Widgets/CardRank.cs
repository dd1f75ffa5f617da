using DressDuel.Engine.Core;

namespace DressDuel.Game.Contest.Widgets;

/// <summary>A row of stars that shows the first <see cref="cardRank"/> of them.</summary>
public sealed class CardRank : Component
{
    public int cardRank;
    public GameObject?[] cardStars = [];

    public void SetRank(int _Rank)
    {
        cardRank = _Rank;
        for (var i = 0; i < cardStars.Length; i++)
            cardStars[i]?.SetActive(i < _Rank);
    }
}
