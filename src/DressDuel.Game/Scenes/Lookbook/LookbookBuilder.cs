/*
 * Builds the lookbook's objects and stores them in the fields of a LookbookPanel, which the
 * buttons call back into. Add makes the popup with the grid and pager, then FullView and
 * DeleteQuestion add two more levels under the same panel: a cell opens the full view, and its
 * Delete button opens the question. Escape is bound at each level, to Close, Back and Keep, and
 * the left and right keys serve both the pager and the full view's arrows. The layout is fixed
 * here, while texts and pictures start empty.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.Lookbook;

/// <summary>
/// Lays out the lookbook over a screen (hidden until shown): a grid of four by three framed
/// thumbnails with the pages' arrows, Open Folder and Close; the full view with the photo, its
/// date, arrows, Delete and Back; and the question before a delete.
/// </summary>
public static class LookbookBuilder
{
    private const int Columns = 4;
    private static readonly Vector2 CellSize = new(220, 391);
    /// <summary>
    /// Distance between cell centres; against CellSize it leaves gaps of 20 across and 24 down.
    /// </summary>
    private static readonly Vector2 CellPitch = new(240, 415);
    private const float GridY = 40;
    private static readonly Color Muted = Color.Hex("#7A4E86");

    public static LookbookPanel Add(SceneContext c, GameObject parent, GameContext game)
    {
        var (panel, card) = Kit.Popup(c, parent, "LookbookPanel", "Lookbook", new Vector2(1020, 1840));
        var lookbook = panel.AddComponent<LookbookPanel>();
        lookbook.Game = game;
        lookbook.count = Kit.Label(card, "Count", "", Kit.SmallSize, new Vector2(0, 735), new Vector2(900, 44), Muted, FontStyle.TextBold);
        // Shares the grid's centre, so a message here lies over the place of the thumbnails.
        lookbook.status = Kit.Label(card, "Status", "", Kit.BodySize, new Vector2(0, GridY), new Vector2(900, 200), Kit.Ink, FontStyle.Text);

        var grid = Kit.Node(card, "Grid", new Vector2(0, GridY), new Vector2(CellPitch.X * Columns, CellPitch.Y * 3));
        grid.AddComponent<FocusGroup>();
        var cells = new List<GameObject>();
        var thumbs = new List<Image>();
        // The cells are made once and their number is fixed at PerPage. The grid's height and the
        // row formula in Cell both assume three rows, so a different PerPage needs those changed
        // too.
        for (var i = 0; i < LookbookPanel.PerPage; i++)
        {
            var (cell, thumb) = Cell(grid, i, lookbook);
            cells.Add(cell);
            thumbs.Add(thumb);
        }

        // Both arrays are in index order, so cells[i] and thumbs[i] belong to the same place in
        // the grid.
        lookbook.cells = [.. cells];
        lookbook.thumbs = [.. thumbs];

        var pager = Kit.Node(card, "Pager", new Vector2(0, -655), new Vector2(600, 110));
        KeyShortcut.Bind(Kit.IconButton(c, pager, "PreviousPage", "ui/arrow_left", "", new Vector2(-200, 0), 100, lookbook.PreviousPage, onDisc: true), repeats: true, Key.Left);
        lookbook.pageNumber = Kit.Label(pager, "PageNumber", "", Kit.BodySize, Vector2.Zero, new Vector2(240, 60), Kit.Ink, FontStyle.DisplayBold);
        KeyShortcut.Bind(Kit.IconButton(c, pager, "NextPage", "ui/arrow_right", "", new Vector2(200, 0), 100, lookbook.NextPage, onDisc: true), repeats: true, Key.Right);
        lookbook.pager = pager;

        WithIcon(c, Kit.Button(c, card, "OpenFolder", "Open Folder", ButtonStyle.Purple, new Vector2(-190, -800), new Vector2(440, 120), lookbook.OpenFolder, Kit.BodySize + 4), "ui/folder");
        KeyShortcut.Bind(Kit.Button(c, card, "CloseLookbook", "Close", ButtonStyle.Grey, new Vector2(240, -800), new Vector2(320, 120), lookbook.Close), Key.Escape);

        FullView(c, panel, lookbook);
        DeleteQuestion(c, panel, lookbook);
        return lookbook;
    }

    /// <summary>A thumbnail in a white mat that opens the full view.</summary>
    private static (GameObject Cell, Image Thumb) Cell(GameObject grid, int index, LookbookPanel lookbook)
    {
        // Centres the four columns on zero: the column number less 1.5 gives -1.5 to 1.5, so cell
        // 0 is at x -360 and cell 3 at 360.
        var x = (index % Columns) - ((Columns - 1) / 2f);
        // Integer division gives the row, and y grows upwards: cells 0 to 3 get 1, 4 to 7 get 0
        // and 8 to 11 get -1, that is 415, 0 and -415 within the grid.
        var y = 1 - (index / Columns);
        var cell = Kit.Node(grid, $"Photo{index:00}", new Vector2(x * CellPitch.X, y * CellPitch.Y), CellSize);
        var mat = cell.AddComponent<Image>();
        Kit.Look(mat, null, Kit.Light, Kit.PanelBottom, 18);
        var button = cell.AddComponent<Button>();
        // Passes the cell's place in the grid, not the number of a photo in the whole album. The
        // index is this call's parameter, so each listener keeps its own value.
        button.AddListener(() => lookbook.OpenCell(index));
        button.FocusCornerRadius = 18;
        // Smaller than the cell by 16 each way, which leaves 8 of the mat showing on every side.
        // Its raycasts are off so that a tap lands on the cell's button.
        var thumb = Kit.Node(cell, "Thumb", Vector2.Zero, CellSize - new Vector2(16, 16)).AddComponent<Image>();
        thumb.PreserveAspect = true;
        thumb.RaycastTarget = false;
        // Starts hidden, so a place with no photo shows no empty frame.
        cell.SetActive(false);
        return (cell, thumb);
    }

    /// <summary>One photo large, in the photo panel's white frame, with its date, the arrows to the next ones, Delete and Back.</summary>
    private static void FullView(SceneContext c, GameObject panel, LookbookPanel lookbook)
    {
        var view = Kit.Layer(panel, "PhotoView");
        // The null-forgiving mark relies on Kit.Shade putting an Image on the node it returns;
        // without one the next line would throw while the scene is built.
        var shade = Kit.Shade(view, "Shade").GetComponent<Image>()!;
        // An alpha of 250 out of 255 all but hides the grid behind the photo.
        shade.Color = new Color(20, 6, 30, 250);
        lookbook.viewDate = Kit.Label(view, "Taken", "", Kit.BodySize, new Vector2(0, 830), new Vector2(900, 60), Kit.Light, FontStyle.TextBold);
        lookbook.viewDate.Shadow = Kit.SoftShadow;
        var frame = Kit.Node(view, "PhotoFrame", new Vector2(0, 90), new Vector2(760, 1330));
        var mat = frame.AddComponent<Image>();
        mat.RaycastTarget = false;
        Kit.Look(mat, null, Kit.Light, Kit.PanelBottom, 24);
        // The area is 9:16 and leaves 20 of the frame at the sides and 25 above and below;
        // PreserveAspect keeps photos of another shape undistorted inside it.
        var photo = Kit.Node(frame, "Photo", Vector2.Zero, new Vector2(720, 1280)).AddComponent<Image>();
        photo.PreserveAspect = true;
        photo.RaycastTarget = false;
        lookbook.viewPhoto = photo;

        // The arrows stand outside the photo: each is 100 wide and centred at 470, so its inner
        // edge at 420 clears the frame's edge at 380.
        var arrows = Kit.Node(view, "Arrows", new Vector2(0, 90), new Vector2(1080, 120));
        KeyShortcut.Bind(Kit.IconButton(c, arrows, "PreviousPhoto", "ui/arrow_left", "", new Vector2(-470, 0), 100, () => lookbook.Step(-1), onDisc: true), repeats: true, Key.Left);
        KeyShortcut.Bind(Kit.IconButton(c, arrows, "NextPhoto", "ui/arrow_right", "", new Vector2(470, 0), 100, () => lookbook.Step(1), onDisc: true), repeats: true, Key.Right);
        lookbook.viewArrows = arrows;

        // The lambda reads deletePanel when tapped, not now: DeleteQuestion sets that field only
        // after this method has returned. The button deletes nothing itself, it just opens the
        // question.
        WithIcon(c, Kit.Button(c, view, "DeletePhoto", "Delete", ButtonStyle.Pink, new Vector2(-200, -720), new Vector2(340, 130), () => lookbook.deletePanel?.SetActive(true)), "ui/trash");
        KeyShortcut.Bind(Kit.Button(c, view, "BackToGrid", "Back", ButtonStyle.Grey, new Vector2(200, -720), new Vector2(340, 130), lookbook.CloseView), Key.Escape);
        view.SetActive(false);
        lookbook.view = view;
    }

    /// <summary>
    /// Keep hides the question here, whereas Delete leaves everything to DeleteViewed, so closing
    /// the question after a delete is not done by this wiring. Enter confirms and Escape keeps the
    /// photo.
    /// </summary>
    private static void DeleteQuestion(SceneContext c, GameObject panel, LookbookPanel lookbook)
    {
        var (question, card) = Kit.Popup(c, panel, "DeletePanel", "Delete this photo?", new Vector2(860, 620));
        Kit.Label(card, "Body", $"It goes from Pictures/{PhotoNames.Album}\nfor good.", Kit.BodySize, new Vector2(0, 40), new Vector2(800, 140), Kit.Ink, FontStyle.Text);
        KeyShortcut.Bind(Kit.Button(c, card, "ConfirmDelete", "Delete", ButtonStyle.Pink, new Vector2(-190, -190), new Vector2(320, 120), lookbook.DeleteViewed), Key.Enter);
        KeyShortcut.Bind(Kit.Button(c, card, "KeepPhoto", "Keep", ButtonStyle.Grey, new Vector2(190, -190), new Vector2(320, 120), () => question.SetActive(false)), Key.Escape);
        lookbook.deletePanel = question;
    }

    /// <summary>A small icon at the left end of a text button, the label moved over to make room.</summary>
    private static void WithIcon(SceneContext c, Button button, string sprite)
    {
        var size = button.GameObject.Size;
        // Measured from the button's left edge, so it suits any width: on the 440 wide Open Folder
        // button the centre is -220 + 52 = -168, and the icon covers -202 to -134.
        var icon = Kit.Picture(c, button.GameObject, "Icon", sprite, new Vector2(-(size.X / 2) + 52, 4), new Vector2(68, 68));
        icon.RaycastTarget = false;
        // Finds the label by the name "Label"; if the button has no such child, the text simply
        // stays where it was, closer to the icon.
        if (button.GameObject.Find("Label") is { } label)
            label.LocalPosition += new Vector3(30, 0, 0);
    }
}
