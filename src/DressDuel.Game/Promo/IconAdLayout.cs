using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Promo;

/// <summary>
/// How an icon ad looks in a screen: the app's icon on a light rounded plate with the kit's soft
/// shadow, and a small gold "AD" tag on its corner. The whole plate is the tap area.
/// </summary>
public static class IconAdLayout
{
    public static IconAd Add(GameObject parent, GamesInfo feed, int index, Vector2 position, float size)
    {
        var holder = Kit.Node(parent, $"IconAd{index}", position, new Vector2(size, size));
        var ad = holder.AddComponent<IconAd>();
        ad.Feed = feed;
        ad.iconIndex = index;

        var icon = Kit.Node(holder, "Icon", Vector2.Zero, new Vector2(size, size));
        var shadow = Kit.Node(icon, "Shadow", new Vector2(0, -8), new Vector2(size, size)).AddComponent<Image>();
        shadow.Color = Kit.SoftShadow;
        shadow.CornerRadius = size * 0.24f;
        shadow.RaycastTarget = false;
        var plate = Kit.Node(icon, "Plate", Vector2.Zero, new Vector2(size, size)).AddComponent<Image>();
        plate.Color = Kit.PanelTop;
        plate.GradientBottom = Kit.PanelBottom;
        plate.CornerRadius = size * 0.24f;

        var picture = Kit.Node(icon, "Picture", Vector2.Zero, new Vector2(size - 16, size - 16)).AddComponent<Image>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;

        var tag = Kit.Node(icon, "Tag", new Vector2(-size * 0.36f, size * 0.42f), new Vector2(64, 36)).AddComponent<Image>();
        tag.Color = Kit.Gold;
        tag.GradientBottom = Color.Hex("#F5A623");
        tag.CornerRadius = 18;
        tag.RaycastTarget = false;
        Kit.Label(tag.GameObject, "Label", "AD", 24, new Vector2(0, 2), new Vector2(60, 32), Kit.Ink, FontStyle.DisplayBold);

        var button = icon.AddComponent<Button>();
        button.AddListener(ad.OpenLink);
        ad.adIcon = icon;
        ad.iconImage = picture;
        ad.iconBtn = button;
        return ad;
    }
}
