/*
 * Builds the node tree of a contest scene and wires it to the mode's controller. For binds a mode
 * and its look; Build makes the canvas, adds the controller, has LoadSprites fill its picture
 * tables and then calls a method for each part of the screen. Those methods hang nodes on the
 * parent they are given or on one kept by the controller, and store what is driven later in the
 * controller or its ContestUI. The order of the calls counts: later siblings are drawn in front,
 * and some steps read fields that earlier ones set.
 */
using System.Numerics;
using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.Contest.Widgets;
using DressDuel.Game.Scenes;
using DressDuel.Game.Scenes.Lookbook;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Contest;

/// <summary>
/// Lays out a contest scene; the three modes share this layout and differ only by their
/// <see cref="ContestLook"/> and controller class.
/// </summary>
public static partial class ContestSceneBuilder
{
    /// <summary>
    /// Avatars on each side, with indexes 0 to 5. LoadSprites asks for a picture and a figure name
    /// at every index, for player and opponent alike, so raising the number calls for art under the
    /// new indexes.
    /// </summary>
    public const int Avatars = 6;

    /// <summary>Where the characters' stages stand.</summary>
    private static readonly Vector2 StagePosition = new(0, -255);

    /// <summary>
    /// Where the figure's canvas sits on its character: raised so that the zooms of the head
    /// framings, which scale about the character's origin, bring the face to the middle of the view.
    /// </summary>
    private static readonly Vector2 FigureLift = new(0, 300);

    /// <summary>
    /// Captures only the look; nothing is built until the returned delegate is given a context and
    /// a game.
    /// </summary>
    public static Action<SceneContext, GameContext> For<TMode>(ContestLook look) where TMode : ContestMode, new() => (c, game) => Build<TMode>(c, game, look);

    public static void Build<TMode>(SceneContext c, GameContext game, ContestLook look) where TMode : ContestMode, new()
    {
        var root = c.Root("Canvas");
        root.Size = Kit.Canvas;
        var contest = root.AddComponent<TMode>();
        contest.Game = game;
        // UI is the mode's own object, created with the controller, so it can be filled at once;
        // its fields stay null until a step below sets them.
        var ui = contest.UI;
        var art = new ContestArt(c, look);
        // Has to precede the panels: Swatches, for one, counts the entries of contest.Colourways
        // to decide how many chips to make, and would find none before this.
        LoadSprites(contest, art);

        var background = Kit.Layer(root, "Background");
        ui.bgImg = background.AddComponent<Image>();
        ui.bgImg.RaycastTarget = false;
        Kit.Look(ui.bgImg, art.Sprite("bg/0"), look.BgTop, look.BgBottom, 0);
        background.AddComponent<FadeIn>();
        contest.bgParticles = Sparkles(c, root);

        var panel = Kit.Layer(root, "UiPanel");
        ui.uiPanel = panel;
        contest.categorySelectSfx = Sound(c, root, "CategorySfx", "category");
        contest.itemSelectSfx = Sound(c, root, "ItemSfx", "item");
        contest.purchaseSfx = Sound(c, root, "PurchaseSfx", "purchase");
        contest.opponentSfx = Sound(c, root, "OpponentSfx", "search", loop: true);

        JudgesStage(c, panel, contest, art);
        contest.playerCharacter = Character(c, panel, "PlayerStage", "PlayerCharacter", art, ui, player: true);
        contest.opponentCharacter = Character(c, panel, "OpponentStage", "OpponentCharacter", art, ui, player: false);
        WinnerShow(c, panel, contest, look);
        ScoreBars(c, panel, contest, art);
        TopBar(c, root, panel, contest, look);
        StylingBar(c, panel, contest, art);
        PreviewPanel(c, panel, contest, look);
        PhotoPanel(c, panel, contest);
        ClosetControls(c, contest, look);
        // Hangs its tray on UI.AllScrollers and asserts that it is not null, so a call above must
        // have set that field.
        Swatches(c, contest);
        AvatarScreen(c, panel, contest, art);
        SearchScreen(c, panel, contest, art);
        HomeButton(c, panel, contest);
        ClosetPanel(c, panel, contest, look);
        ResultPanel(c, panel, contest);
        Notices(c, panel, contest);
        LeavePanel(c, panel, contest);
        SubmitPanel(c, panel, contest);
        var lookbook = LookbookBuilder.Add(c, panel, game);
        Kit.IconButton(c, ui.SS_Panel!, "Lookbook", "ui/lookbook", "Lookbook", new Vector2(430, -720), 120, lookbook.Show, onDisc: true);
        (ui.loadingPanel, ui.fillbar) = Kit.LoadingScreen(c, root, "Loading...");
        Music.Add(c);
    }

    private static void LoadSprites(ContestMode contest, ContestArt art)
    {
        // These arrays come from the same art.Wardrobe calls that Character makes, so the items it
        // puts on the player at the start are the ones at index 0 here.
        contest.DressSprites = art.Wardrobe(SelectedItem.Dress);
        contest.TopSprites = art.Wardrobe(SelectedItem.Top);
        contest.ShortsSprites = art.Wardrobe(SelectedItem.Shorts);
        contest.HairSprites = art.Wardrobe(SelectedItem.Hair);
        contest.EyesSprites = art.Wardrobe(SelectedItem.Eyes);
        contest.LipSprites = art.Wardrobe(SelectedItem.Lips);
        contest.NecklaceSprites = art.Wardrobe(SelectedItem.NeckLace);
        contest.EarringSprites = art.Wardrobe(SelectedItem.Earrings);
        contest.GlassesSprites = art.Wardrobe(SelectedItem.Glasses);
        contest.FlowersSprites = art.Wardrobe(SelectedItem.Flowers);
        contest.CatSprites = art.Wardrobe(SelectedItem.Cat);
        contest.PurseSprites = art.Wardrobe(SelectedItem.Purse);
        // Categories come from the table, so one added there gets its icons and colourways here,
        // while its sprite array needs a line of its own above.
        foreach (var (category, _) in WardrobeTable.Folders)
        {
            contest.ItemIcons[category] = art.Icons(category);
            contest.Colourways[category] = art.Colourways(category);
        }
        // Backgrounds without a picture are dropped, which closes the gaps: a list of A, null, B
        // becomes A, B, and B moves from index 2 to 1. An index into BGSprites can therefore
        // differ from the place in the art's own list.
        contest.BGSprites = [.. art.Backgrounds().OfType<Sprite>()];
        // Nothing is filtered here, so position i holds what index i yields, and it means the same
        // avatar in the picture and figure arrays of a side.
        contest.playerAvatars = [.. Enumerable.Range(0, Avatars).Select(art.PlayerAvatar)];
        contest.opponentAvatars = [.. Enumerable.Range(0, Avatars).Select(art.OpponentAvatar)];
        contest.playerFigures = [.. Enumerable.Range(0, Avatars).Select(i => art.FigureName(opponent: false, i))];
        contest.opponentFigures = [.. Enumerable.Range(0, Avatars).Select(i => art.FigureName(opponent: true, i))];
    }

    /// <summary>
    /// Gives each sound a child node with its own source, so clips and loop settings do not disturb
    /// one another. It plays nothing; a caller that wants the sound to start on load sets
    /// PlayOnLoad, as WinnerShow does.
    /// </summary>
    private static AudioSource Sound(SceneContext c, GameObject parent, string name, string clip, bool loop = false)
    {
        var source = parent.CreateChild(name).AddComponent<AudioSource>();
        source.Clip = c.Assets.Clip(clip);
        source.Loop = loop;
        return source;
    }

    /// <summary>Slow gold motes over the background, placed by the game's random source, so each contest has its own.</summary>
    private static GameObject Sparkles(SceneContext c, GameObject parent)
    {
        var layer = Kit.Layer(parent, "BgParticles");
        var random = c.Runtime.Random;
        for (var i = 0; i < 9; i++)
        {
            // Each mote takes three draws in this order, x, y and size, so 27 in all; one draw
            // more would shift the later results of the shared random source. The factor 1 + Value
            // scales the 36-unit square: a draw of 0.5 makes it 54 wide.
            var star = Kit.Picture(c, layer, "Mote" + i, "ui/star", new Vector2(random.Range(-500, 500), random.Range(-300, 900)), new Vector2(36, 36) * (1 + random.Value()));
            star.Color = Color.White with { A = 90 };
            var spin = star.GameObject.AddComponent<RotateCircle>();
            spin._Target = star.GameObject;
            spin.rotationSpeed = 20 + (i * 7);
        }

        return layer;
    }

    /// <summary>
    /// The judges' stage (shown at judgement) holding the sliding panel of judges. The holder is a
    /// window onto the top of the screen: the panel rises into it from below its edge and, put
    /// 1000 below at the end, is out of sight at once instead of crossing the two figures.
    /// </summary>
    private static void JudgesStage(SceneContext c, GameObject parent, ContestMode contest, ContestArt art)
    {
        var stage = Kit.Layer(parent, "JudgesStage");
        // The 440 high window leaves 40 above and below the 360 high panel. Moved down by 1000,
        // the panel's top edge is at -820, well under the window's lower edge at -220.
        var holder = Kit.Node(stage, "JudgesHolder", new Vector2(0, 720), new Vector2(Kit.Canvas.X, 440));
        holder.AddComponent<ClipRect>();
        var panel = Kit.Node(holder, "JudgesPanel", Vector2.Zero, new Vector2(1000, 360));
        var image = panel.AddComponent<Image>();
        image.RaycastTarget = false;
        Kit.Look(image, c.Assets.Sprite("contest/judges_panel"), Color.Hex("#FFF3D6"), Color.Hex("#F2C98B"), Kit.Radius);
        // Without the panel art the stage still has to show judges, so a title and three avatar
        // pictures, numbers 3 to 5, stand in at x -300, 0 and 300.
        if (image.Sprite is null)
        {
            Kit.Label(panel, "Title", "Judges", Kit.HeadingSize, new Vector2(0, 120), new Vector2(900, 80), Kit.Ink, FontStyle.DisplayBold);
            for (var i = 0; i < 3; i++)
                Kit.Picture(c, panel, "Judge" + i, "players/avatar_" + (i + 3), new Vector2(-300 + (i * 300), -40), new Vector2(210, 210));
        }

        contest.judgesPanel = panel.AddComponent<MRS_Manager>();
        var pulse = panel.AddComponent<ScalePingPong>();
        pulse.MoveSpeed = 0.25f;
        pulse.Enabled = false;
        contest.judgementAnimator = pulse;
        stage.SetActive(false);
    }

    /// <summary>A character's stage and its wardrobe layers, back to front, all on the figure's canvas.</summary>
    private static MRS_Manager Character(SceneContext c, GameObject parent, string stageName, string name, ContestArt art, ContestUI ui, bool player)
    {
        // Three nodes share the work: the stage stays at StagePosition, the character is what
        // moves and zooms, and the body inside it carries the lift. A lift on the character itself
        // would be lost at the next move to a fixed position.
        var stage = Kit.Node(parent, stageName, StagePosition, Kit.Canvas);
        var position = player ? Framing.Entry : ContestMode.OpponentJudged;
        var character = Kit.Node(stage, name, Vector2.Zero, ContestArt.FigureCanvas);
        character.LocalPosition = position;
        var body = Kit.Node(character, "Body", FigureLift, ContestArt.FigureCanvas);
        var figure = Layer(body, "Figure", art.Sprite("figure"), sparkle: false, c);
        // Layer returns its image hidden; the bare figure is the one layer that is shown on both
        // sides from the start.
        figure.GameObject.SetActive(true);
        if (player)
            ui.PlayerFigure = figure;
        else
            ui.OpponentFigure = figure;

        // Makes one clothing layer for this character. Each call adds a child to the body, so the
        // order of the calls below is the drawing order.
        Image Wear(SelectedItem category, string layer)
        {
            var image = Layer(body, layer, null, player, c);
            var sprites = art.Wardrobe(category);
            var startsWorn = category is SelectedItem.Dress or SelectedItem.Hair or SelectedItem.Eyes or SelectedItem.Lips;

            // A top comes on with the shorts layer and shorts with the top layer, so both hold
            // their first item beforehand: a layer shown without a picture would be a blank sheet.
            var pairs = category is SelectedItem.Top or SelectedItem.Shorts;
            // Only the player starts dressed. A dress gets its first sprite and is shown; a top
            // gets its first sprite but stays hidden; a necklace gets neither, and the same goes
            // for a category with no sprites.
            if (player && (startsWorn || pairs) && sprites.Length > 0)
            {
                image.Sprite = sprites[0];
                image.GameObject.SetActive(startsWorn);
            }

            return image;
        }

        if (player)
        {
            // Back to front: the dress covers top and shorts, hair falls over eyes and lips, and
            // flowers come last. Moving a line changes what covers what.
            ui.PLayerShorts = Wear(SelectedItem.Shorts, "Shorts");
            ui.PlayerTop = Wear(SelectedItem.Top, "Top");
            ui.PlayerDress = Wear(SelectedItem.Dress, "Dress");
            ui.PlayerCat = Wear(SelectedItem.Cat, "Cat");
            ui.PlayerPurse = Wear(SelectedItem.Purse, "Purse");
            ui.PlayerNecklace = Wear(SelectedItem.NeckLace, "Necklace");
            ui.PlayerEyes = Wear(SelectedItem.Eyes, "Eyes");
            ui.PlayerLips = Wear(SelectedItem.Lips, "Lips");
            ui.PlayerHair = Wear(SelectedItem.Hair, "Hair");
            ui.PlayerEarrings = Wear(SelectedItem.Earrings, "Earrings");
            ui.PlayerGlasses = Wear(SelectedItem.Glasses, "Glasses");
            ui.PlayerFlowers = Wear(SelectedItem.Flowers, "Flowers");
        }
        else
        {
            ui.OppoentShorts = Wear(SelectedItem.Shorts, "Shorts");
            ui.OpponentTop = Wear(SelectedItem.Top, "Top");
            ui.OpponentDress = Wear(SelectedItem.Dress, "Dress");
            ui.OpponentCat = Wear(SelectedItem.Cat, "Cat");
            ui.OpponentPurse = Wear(SelectedItem.Purse, "Purse");
            ui.OpponentNecklace = Wear(SelectedItem.NeckLace, "Necklace");
            ui.OpponentEyes = Wear(SelectedItem.Eyes, "Eyes");
            ui.OpponentLips = Wear(SelectedItem.Lips, "Lips");
            ui.OpponentHair = Wear(SelectedItem.Hair, "Hair");
            ui.OpponentEarrings = Wear(SelectedItem.Earrings, "Earrings");
            ui.OpponentGlasses = Wear(SelectedItem.Glasses, "Glasses");
            ui.OpponentFlowers = Wear(SelectedItem.Flowers, "Flowers");
        }

        stage.SetActive(false);
        return character.AddComponent<MRS_Manager>();
    }

    /// <summary>One wardrobe layer, hidden until something is worn on it, with its put-on sparkle.</summary>
    private static Image Layer(GameObject body, string name, Sprite? sprite, bool sparkle, SceneContext c)
    {
        var image = Kit.Node(body, name, Vector2.Zero, ContestArt.FigureCanvas).AddComponent<Image>();
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        image.Sprite = sprite;
        if (sparkle)
        {
            var star = Kit.Picture(c, image.GameObject, "Sparkle", "ui/star", Vector2.Zero, new Vector2(90, 90));
            // An image with no sprite is drawn as a plain sheet, so a missing star is made
            // transparent.
            if (star.Sprite is null)
                star.Color = Color.Clear;
            star.GameObject.AddComponent<ItemSparkle>();
            star.GameObject.SetActive(false);
        }

        image.GameObject.SetActive(false);
        return image;
    }

    /// <summary>
    /// The title over the winner (turning rays and the winner's plate for the player, a plain plate
    /// naming the rival when the rival won), and the confetti with its fanfare, for the player only.
    /// </summary>
    private static void WinnerShow(SceneContext c, GameObject parent, ContestMode contest, ContestLook look)
    {
        // Low enough that the ribbon clears the coin box counting the reward in the top corner.
        var title = Kit.Node(parent, "WinTitle", new Vector2(0, 765), new Vector2(900, 300));
        var won = Kit.Node(title, "Won", Vector2.Zero, title.Size);
        var rays = Kit.Picture(c, won, "Rays", "fx/rays", Vector2.Zero, new Vector2(760, 760));
        if (rays.Sprite is null)
        {
            rays.Sprite = c.Assets.Sprite("ui/star");
            rays.Color = look.Glow with { A = 110 };
        }

        var turn = won.AddComponent<RotateCircle>();
        // The component is on Won but turns only the rays, so the plate stays level.
        turn._Target = rays.GameObject;
        turn.rotationSpeed = 25;
        var plate = Kit.Picture(c, won, "Plate", "ui/winner_title", Vector2.Zero, new Vector2(720, 228));
        if (plate.Sprite is null)
            TitlePlate(won, plate, "WINNER!", new Vector2(700, 170), 110, Color.Hex("#FFE08A"), Color.Hex("#F5A623"));

        // Narrower and a little lower than the winner's ribbon: it stays clear of the coin box in the corner.
        var lost = Kit.Node(title, "Lost", new Vector2(0, -25), title.Size);
        var lostPlate = Kit.Node(lost, "Plate", Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        TitlePlate(lost, lostPlate, "Your rival wins", new Vector2(460, 120), 56, Color.Hex("#B99CFF"), Color.Hex("#7A4FE0"));
        var outcome = title.AddComponent<OutcomeTitle>();
        outcome.contest = contest;
        outcome.won = won;
        outcome.lost = lost;
        // Finds the label by the name TitlePlate gives it; with another name there, Find would
        // have nothing to return and the call on it would fail. The text set above is replaced
        // with the rival's title when OutcomeTitle is enabled.
        outcome.lostText = lost.Find("Text")!.GetComponent<Text>();
        title.SetActive(false);
        contest.UI.winTitle = title;

        var confetti = Kit.Layer(parent, "FinalParticles");
        confetti.AddComponent<Confetti>().contest = contest;
        Color[] colours = [Color.Hex("#FF4F9A"), Color.Hex("#FFC24A"), Color.Hex("#7CC8FF"), Color.Hex("#7FE3A0"), Color.Hex("#B99CFF"), Kit.Light];
        // 48 pieces over 6 pictures give 8 of each. With the art missing, piece 7 takes colour 7 %
        // 6 = 1, the second in the list.
        for (var i = 0; i < 48; i++)
        {
            var piece = Kit.Picture(c, confetti, "Piece" + i, "fx/confetti_" + (i % 6), Vector2.Zero, new Vector2(34, 22));
            if (piece.Sprite is null)
            {
                piece.Color = colours[i % colours.Length];
                piece.CornerRadius = 5;
            }
        }

        var fanfare = Sound(c, confetti, "Fanfare", "fanfare");
        fanfare.PlayOnLoad = true;
        confetti.SetActive(false);
        contest.finalParticles = confetti;
    }

    /// <summary>A rounded plate lettered in white, where no title art stands in.</summary>
    private static void TitlePlate(GameObject parent, Image plate, string text, Vector2 size, float fontSize, Color top, Color bottom)
    {
        plate.PreserveAspect = false;
        plate.RaycastTarget = false;
        plate.GameObject.Size = size;
        // A corner radius of half the height makes round ends: 60 for the rival's plate, which is
        // 120 high.
        Kit.Look(plate, null, top, bottom, size.Y / 2);
        Kit.Label(parent, "Text", text, fontSize, new Vector2(0, 4), size - new Vector2(20, 20), Kit.Light, FontStyle.DisplayBold).Shadow = Kit.SoftShadow;
    }

    /// <summary>
    /// The two score boards of the judgement, side by side: avatar and name, the running total
    /// ("Score : N"), the points card of the group judged now with the group's name, and a row
    /// with each group's points once it has been judged.
    /// </summary>
    private static void ScoreBars(SceneContext c, GameObject parent, ContestMode contest, ContestArt art)
    {
        var ui = contest.UI;
        (GameObject Bar, Image Avatar, Text Score, Text Points, ScoreBreakdown Breakdown) Board(string name, float x, string who)
        {
            // At x -270 and 270 with a width of 520, the boards span -530 to -10 and 10 to 530,
            // which leaves 20 between them.
            var bar = Kit.Node(parent, name, new Vector2(x, -800), new Vector2(520, 300));
            var back = bar.AddComponent<Image>();
            back.RaycastTarget = false;
            Kit.Look(back, c.Assets.Sprite("ui/scoreboard"), new Color(60, 20, 70, 200), new Color(30, 10, 40, 230), Kit.Radius);
            var avatar = Kit.Picture(c, bar, "Avatar", "players/avatar_0", new Vector2(-190, 82), new Vector2(96, 96));
            Kit.Label(bar, "Who", who, Kit.SmallSize, new Vector2(-85, 82), new Vector2(110, 44), Kit.Light, FontStyle.TextBold, TextAlign.Left);
            var score = Kit.Label(bar, "Score", "Score : 0", 44, new Vector2(125, 82), new Vector2(260, 60), Kit.Light, FontStyle.DisplayBold);
            score.Shadow = Kit.SoftShadow;

            var breakdown = bar.AddComponent<ScoreBreakdown>();
            breakdown.caption = Kit.Label(bar, "Group", "", Kit.SmallSize, new Vector2(-125, 6), new Vector2(230, 50), Kit.Gold, FontStyle.TextBold);
            var card = Kit.Node(bar, "PointsCard", new Vector2(125, 6), new Vector2(200, 82));
            var cardImage = card.AddComponent<Image>();
            cardImage.RaycastTarget = false;
            Kit.Look(cardImage, c.Assets.Sprite("ui/points_card"), Color.Hex("#FFE08A"), Color.Hex("#F5A623"), 30);
            var points = Kit.Label(card, "Points", "0", 56, new Vector2(0, 2), new Vector2(180, 76), Kit.Ink, FontStyle.DisplayBold);

            breakdown.lit = new Color(255, 194, 74, 120);
            breakdown.unlit = new Color(255, 255, 255, 26);
            // Both arrays need a slot for each group the loop visits, in the order of
            // ScoreBreakdown.GroupNames, since index g ties together name, cell and points.
            breakdown.points = new Text?[3];
            breakdown.cells = new Image?[3];
            for (var g = 0; g < 3; g++)
            {
                // Centres at -163, 0 and 163 with cells 155 wide leave gaps of 8. Hyphens are
                // taken out of the group name for the node's name only; the label below keeps
                // them.
                var cell = Kit.Node(bar, ScoreBreakdown.GroupNames[g].Replace("-", "") + "Cell", new Vector2(-163 + (g * 163), -88), new Vector2(155, 94));
                var cellImage = cell.AddComponent<Image>();
                cellImage.RaycastTarget = false;
                cellImage.CornerRadius = 22;
                breakdown.cells[g] = cellImage;
                Kit.Label(cell, "Name", ScoreBreakdown.GroupNames[g], 27, new Vector2(0, 24), new Vector2(150, 36), Kit.Light, FontStyle.TextBold);
                // A dash rather than 0, so a group not yet judged differs from one that earned
                // nothing.
                breakdown.points[g] = Kit.Label(cell, "Points", "-", 42, new Vector2(0, -16), new Vector2(150, 50), Kit.Light, FontStyle.DisplayBold);
            }

            bar.SetActive(false);
            return (bar, avatar, score, points, breakdown);
        }

        // Board does not store into ContestUI itself, because the two sides use different fields;
        // it returns the parts and each side assigns them here.
        var you = Board("PlayerScoreBar", -270, "You");
        ui.playerScoreBar = you.Bar;
        ui.playerAvatar_2 = you.Avatar;
        ui.playerAvatar_2.Sprite = art.PlayerAvatar(0);
        ui.playerScore = you.Score;
        ui.playerPoints = you.Points;
        ui.playerBreakdown = you.Breakdown;
        var rival = Board("OpponentScoreBar", 270, "Rival");
        ui.opponentScoreBar = rival.Bar;
        ui.opponentAvatar_2 = rival.Avatar;
        // Avatar 0 fills the picture until another is assigned; it comes from the opponent's own
        // set, not the player's.
        ui.opponentAvatar_2.Sprite = art.OpponentAvatar(0);
        ui.opponentScore = rival.Score;
        ui.opponentPoints = rival.Points;
        ui.opponentBreakdown = rival.Breakdown;
    }
}
