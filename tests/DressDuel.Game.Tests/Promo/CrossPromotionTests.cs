/*
 * Tests how the cross-promotion feed is read into the GamesInfo record and how the icons of its
 * apps are fetched, against a real HTTP server on the loopback address. A test makes a FeedGame
 * under a folder name of its own, serves answers there, runs the fetch, and then compares the
 * record, the requests the server saw and the warnings logged. Most tests use Fetch and look at
 * the end state; those about timing use Start with Settle or RunFrames, so that they can act while
 * requests are still open. The theories take their cases from the tables above them, and the case
 * name becomes part of the folder.
 */
using DressDuel.Engine.Json;
using DressDuel.Game.Promo;
using DressDuel.Tests.Shared.Web;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Promo;

/// <summary>
/// xUnit makes one server for the whole class, so the tests share its record of requests. Folder
/// names must therefore stay distinct, or one test would see another's traffic.
/// </summary>
public class CrossPromotionTests(LoopbackServer server) : IClassFixture<LoopbackServer>
{
    /// <summary>
    /// Must end with the outer object's brace, right after the list's bracket: some cases cut that
    /// brace with TrimEnd and append an "adsData" member in its place.
    /// </summary>
    private const string ThreeApps = """
        { "gamesData": [
            { "appVersion": "1.0", "appName": "A", "appLink": "https://example.com/a" },
            { "appVersion": "2.0", "appName": "B", "appLink": "https://example.com/b" },
            { "appVersion": "3.0", "appName": "C", "appLink": "https://example.com/c" } ] }
        """;

    /// <summary>The record as a feed document would give it, starting from the defaults.</summary>
    private static string Expected(string json)
    {
        // Expected and actual text are both written by JsonFieldMapper, so they agree in member
        // order and layout, and a difference means a different value.
        var info = new GamesInfo();
        JsonFieldMapper.Overwrite(info, json);
        return JsonFieldMapper.ToJson(info);
    }

    /// <summary>
    /// Each case gives its name, the documents fetched one after another, the record expected at
    /// the end and the number of warnings. A member that is absent keeps its value, while a list
    /// that is present replaces the old one whole, even when empty. A member of the wrong type
    /// costs one warning and keeps its default, and its neighbours are still read.
    /// </summary>
    public static TheoryData<string, string[], string, int> ReadingCases => new()
    {
        { "empty-object", ["{}"], FeedGame.DefaultsJson, 0 },
        { "empty-body", [""], FeedGame.DefaultsJson, 0 },
        {
            "ads-without-rewarded-order",
            ["""{ "adsData": { "canShowCP": false, "canShowNativeAd": true, "canShowAppOpenAd": true, "canShowUnityBanner": true, "bannerAdSequence": "Unity", "interstitialAdSequence": "Applovin" } }"""],
            Expected("""{ "adsData": { "canShowCP": false, "canShowNativeAd": true, "canShowAppOpenAd": true, "canShowUnityBanner": true, "bannerAdSequence": "Unity", "interstitialAdSequence": "Applovin", "rewardedAdSequence": "Admob_Applovin_Unity" } }"""),
            0
        },
        {
            "unknown-members-ignored",
            ["""{ "version": 7, "adsData": { "canShowNativeAd": true, "theme": "dark" }, "gamesData": [ { "appName": "A", "appLink": "L", "rating": 5 } ] }"""],
            Expected("""{ "adsData": { "canShowNativeAd": true }, "gamesData": [ { "appName": "A", "appLink": "L" } ] }"""),
            0
        },
        { "entry-members-missing", ["""{ "gamesData": [ { "appName": "A" } ] }"""], Expected("""{ "gamesData": [ { "appName": "A", "appLink": null, "appVersion": null } ] }"""), 0 },
        { "list-kept-when-absent", [ThreeApps, """{ "adsData": { "canShowAppOpenAd": true } }"""], Expected(ThreeApps.TrimEnd().TrimEnd('}') + """, "adsData": { "canShowAppOpenAd": true } }"""), 0 },
        { "present-list-replaces", [ThreeApps, """{ "gamesData": [ { "appName": "Z", "appLink": "L" } ] }"""], Expected("""{ "gamesData": [ { "appName": "Z", "appLink": "L" } ] }"""), 0 },
        { "empty-list-replaces", [ThreeApps, """{ "gamesData": [] }"""], FeedGame.DefaultsJson, 0 },
        { "member-of-wrong-type", ["""{ "adsData": { "canShowCP": "yes", "canShowNativeAd": true } }"""], Expected("""{ "adsData": { "canShowNativeAd": true } }"""), 1 },
    };

    [Theory]
    [MemberData(nameof(ReadingCases))]
    public void FeedsAreReadOverTheRecordInPlace(string name, string[] documents, string expected, int warnings)
    {
        using var feed = new FeedGame(server, "read-" + name);
        var before = feed.Info;
        for (var i = 0; i < documents.Length; i++)
        {
            feed.Serve($"feed{i}", documents[i]);
            // Zero icon loads keep this test to the feed alone. The second document is read over
            // what the first one left.
            feed.Fetch(0, $"feed{i}");
        }

        // The record must stay the same object, so that code already holding it sees the new
        // values.
        Assert.Same(before, feed.Info);
        Assert.Equal(expected, JsonFieldMapper.ToJson(feed.Info));
        // Assert.True is used for its message: a wrong count then prints the warnings themselves.
        Assert.True(warnings == feed.Warnings().Count, string.Join(" / ", feed.Warnings()));
    }

    /// <summary>
    /// The last column has one character per app in list order, the app's name if it got an icon
    /// and "-" if not: with two loads for three apps, "AB-".
    /// </summary>
    public static TheoryData<string, string, int, string[], string> IconCases => new()
    {
        { "two-of-three", ThreeApps, 2, ["A", "B"], "AB-" },
        { "more-loads-than-apps", ThreeApps, 5, ["A", "B", "C"], "ABC" },
        { "no-loads", ThreeApps, 0, [], "---" },
        { "promotion-off", ThreeApps.TrimEnd().TrimEnd('}') + """, "adsData": { "canShowCP": false } }""", 2, [], "---" },
        { "empty-body-keeps-the-list", "", 2, ["A", "B"], "AB-" },
    };

    [Theory]
    [MemberData(nameof(IconCases))]
    public void IconsAreDownloadedForTheFirstMaxLoadsApps(string name, string document, int maxLoads, string[] requested, string icons)
    {
        using var feed = new FeedGame(server, "icons-" + name);
        // An empty body changes nothing, so the list it is to keep has to be put there by hand.
        if (document.Length == 0)
            feed.Info.gamesData = [.. "ABC".Select(c => new GamesData { appName = c.ToString() })];
        feed.Serve($"feed", document);
        // All three icons are on offer, so a load beyond the limit would succeed and show up
        // below.
        foreach (var app in "ABC")
            feed.Serve($"icons/{app}.png", Answer.Bytes(TestPng.Solid(2, 2)));

        feed.Fetch(maxLoads, "feed");

        // Sorted, so that the order in which the icon requests reach the server does not matter.
        Assert.Equal(requested.Select(a => feed.PathOf($"icons/{a}.png")), feed.Requested("icons/").Order());
        Assert.Equal(icons, string.Concat(feed.Info.gamesData.Select(g => g.appIcon is null ? "-" : g.appName)));
        Assert.Empty(feed.Warnings());
    }

    /// <summary>
    /// The icon folder replaces whatever follows the last slash of the path: "feed.json" is cut
    /// off, "demo/" is kept whole, and a bare host gets the slash it lacks.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5000/", "http://127.0.0.1:5000/icons/")]
    [InlineData("http://127.0.0.1:5000", "http://127.0.0.1:5000/icons/")]
    [InlineData("http://127.0.0.1:5000/feed.json", "http://127.0.0.1:5000/icons/")]
    [InlineData("https://example.com/demo/", "https://example.com/demo/icons/")]
    public void AFeedNamedForARunHasItsIconsInTheFolderBesideIt(string feed, string icons) =>
        Assert.Equal(new FeedAddresses(feed, icons), FeedAddresses.ForFeed(feed));

    [Fact]
    public void AnAppNameIsUsedInTheIconAddressAsItStands()
    {
        using var feed = new FeedGame(server, "space");
        feed.Serve("feed", """{ "gamesData": [ { "appName": "Nail Studio", "appLink": "https://example.com/n" } ] }""");
        feed.Serve("icons/Nail Studio.png", Answer.Bytes(TestPng.Solid(3, 3)));

        var manager = feed.Fetch(2, "feed").Single();

        Assert.Equal("Nail Studio", manager.iconName);
        // The address keeps the space as it is, with no escape in its place.
        Assert.Equal($"{server.Address}space/icons/Nail Studio.png", manager.serverPath);
        Assert.Equal([feed.PathOf("feed"), feed.PathOf("icons/Nail Studio.png")], feed.Requested());
        // The width of 3 identifies the picture served above.
        Assert.Equal(3, feed.Info.gamesData[0].appIcon?.Width);
    }

    /// <summary>
    /// A null answer means that nothing is served, which gives a 404. A null error marks a feed
    /// that must be accepted: those cases sit exactly on a limit, each with a partner one step
    /// beyond it.
    /// </summary>
    public static TheoryData<string, Answer?, string?> FeedFailureCases
    {
        get
        {
            var oneApp = """{ "gamesData": [ { "appName": "A", "appLink": "https://example.com/a" } ], "pad": "" }""";
            // Fills the empty "pad" string so that the whole body is exactly size characters,
            // which are as many bytes because the text is ASCII: 1,048,576 passes and 1,048,577
            // does not.
            string Padded(int size) => oneApp.Replace("\"pad\": \"\"", "\"pad\": \"" + new string('x', size - oneApp.Length) + "\"");
            // The outer object counts as one level, so depth - 1 brackets reach the depth asked
            // for: 63 of them make 64.
            string Nested(int depth) => oneApp.Replace("\"pad\": \"\"", "\"pad\": " + new string('[', depth - 1) + new string(']', depth - 1));
            return new()
            {
                { "server-error", Answer.Text("", 500), "HTTP 500" },
                { "not-found", null, "HTTP 404" },
                { "malformed", Answer.Text(oneApp[..30]), "cannot be read: Not valid JSON" },
                { "not-an-object", Answer.Text("[1, 2, 3]"), "cannot be read: The JSON text is not an object" },
                { "one-megabyte", Answer.Text(Padded(1024 * 1024)), null },
                { "over-one-megabyte", Answer.Text(Padded((1024 * 1024) + 1)), "the body is larger than 1 MB" },
                { "over-one-megabyte-unannounced", Answer.Text(Padded((1024 * 1024) + 1)) with { Chunked = true }, "the body is larger than 1 MB" },
                { "depth-64", Answer.Text(Nested(64)), null },
                { "depth-65", Answer.Text(Nested(65)), "cannot be read: Not valid JSON" },
            };
        }
    }

    [Theory]
    [MemberData(nameof(FeedFailureCases))]
    public void AFeedThatFailsIsOneLogLineAndChangesNothing(string name, Answer? answer, string? error)
    {
        using var feed = new FeedGame(server, "feed-fails-" + name);
        if (answer is not null)
            feed.Serve($"feed", answer);
        // Served in the failing cases too, so a missing icon request shows that the feed was not
        // taken over.
        feed.Serve($"icons/A.png", Answer.Bytes(TestPng.Solid(2, 2)));

        feed.Fetch(2, "feed");

        var iconAsked = feed.Requested("icons/").Count > 0;
        if (error is null)
        {
            Assert.Equal("A", feed.Info.gamesData.Single().appName);
            Assert.True(iconAsked);
            Assert.Empty(feed.Warnings());
            return;
        }

        Assert.Equal(FeedGame.DefaultsJson, JsonFieldMapper.ToJson(feed.Info));
        Assert.False(iconAsked);
        // Assert.Single also demands that there is no second warning.
        Assert.Contains(error, Assert.Single(feed.Warnings()));
    }

    [Fact]
    public void AServerThatCannotBeReachedIsOneLogLineAndChangesNothing()
    {
        using var feed = new FeedGame(server, "closed");
        // A full address instead of a name in the test's folder. The connection itself fails, so
        // there is no HTTP status to report.
        feed.Fetch(2, LoopbackServer.ClosedAddress() + "feed");
        Assert.Equal(FeedGame.DefaultsJson, JsonFieldMapper.ToJson(feed.Info));
        Assert.Contains("Connection refused", Assert.Single(feed.Warnings()));
    }

    /// <summary>
    /// 1025 is one pixel over the permitted width. The last case claims 20000 x 20000, about 1.6 GB
    /// at four bytes a pixel, and its error quotes the claimed size.
    /// </summary>
    public static TheoryData<string, Answer?, string> IconFailureCases => new()
    {
        { "missing", null, "HTTP 404" },
        { "server-error", Answer.Text("", 500), "HTTP 500" },
        { "not-a-png", Answer.Text("<html></html>"), "not a PNG file" },
        { "too-large", Answer.Bytes(TestPng.Solid(1025, 8)), "larger than 1024 x 1024" },
        { "bomb", Answer.Bytes(TestPng.Claiming(20000, 20000)), "the PNG is 20000 x 20000" },
    };

    [Theory]
    [MemberData(nameof(IconFailureCases))]
    public void AnIconThatFailsLeavesItsAppWithoutIconAndTheOthersGoOn(string name, Answer? answer, string error)
    {
        using var feed = new FeedGame(server, "icon-fails-" + name);
        feed.Serve($"feed", ThreeApps);
        if (answer is not null)
            feed.Serve($"icons/A.png", answer);
        feed.Serve($"icons/B.png", Answer.Bytes(TestPng.Solid(2, 2)));

        // Two loads stop before C, whose icon is not served, so the single warning can only be
        // about A.
        feed.Fetch(2, "feed");

        Assert.Null(feed.Info.gamesData[0].appIcon);
        Assert.NotNull(feed.Info.gamesData[1].appIcon);
        Assert.Contains(error, Assert.Single(feed.Warnings()));
    }

    /// <summary>
    /// The number is the icon width expected at index 1, and widths tell the pictures apart: A is
    /// 1, B is 2, X is 3. Null means that the shorter list has no second app.
    /// </summary>
    public static TheoryData<string, string, int?> ReplacedListCases => new()
    {
        { "shorter", """{ "gamesData": [ { "appName": "A" } ] }""", null },
        { "other-app-in-place", """{ "gamesData": [ { "appName": "A" }, { "appName": "X" } ] }""", 3 },
        { "same-app-in-place", """{ "gamesData": [ { "appName": "A" }, { "appName": "B" } ] }""", 2 },
    };

    /// <summary>
    /// Two managers in one scene: the first reads three apps and starts the icons, the second's
    /// feed replaces the list while the first's icon of B is still on its way.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReplacedListCases))]
    public void AnIconThatArrivesAfterItsAppLeftItsPlaceIsDropped(string name, string later, int? iconWidthAtOne)
    {
        using var feed = new FeedGame(server, "replaced-" + name);
        // The two gates fix the order of events: the later feed is held until B's icon has been
        // asked for, and that icon until the list has been replaced.
        var laterFeed = new TaskCompletionSource();
        var iconOfB = new TaskCompletionSource();
        feed.Serve($"first", ThreeApps);
        feed.Serve($"later", Answer.Text(later) with { Gate = laterFeed.Task });
        feed.Serve($"icons/A.png", Answer.Bytes(TestPng.Solid(1, 1)));
        feed.Serve($"icons/B.png", Answer.Bytes(TestPng.Solid(2, 2)) with { Gate = iconOfB.Task });
        feed.Serve($"icons/X.png", Answer.Bytes(TestPng.Solid(3, 3)));

        feed.Start(2, "first", "later");
        Assert.True(feed.Settle(() => feed.Requested().Contains(feed.PathOf("icons/B.png"))));
        laterFeed.SetResult();
        // Both conditions describe a list that is no longer the first one. Were B's icon released
        // earlier, it could land in the old list and nothing would be dropped.
        Assert.True(feed.Settle(() => feed.Info.gamesData.Count < 3 || feed.Info.gamesData[2].appName != "C"));
        iconOfB.SetResult();
        Assert.True(feed.Settle());

        var apps = feed.Info.gamesData;
        Assert.Equal(iconWidthAtOne, apps.Count > 1 ? apps[1].appIcon?.Width : null);
        Assert.Equal(1, apps[0].appIcon?.Width);
        // The drop is logged once if B has left index 1. A new entry that is again named B still
        // counts as its place, so nothing is dropped there.
        Assert.Equal(iconWidthAtOne == 2 ? 0 : 1, feed.Game.Host.Log.Recent.Count(l => l.Message.Contains("Icon of 'B' dropped")));
    }

    [Fact]
    public void AServerThatNeverAnswersLeavesTheGameRunningAndIsLetGoWithTheScene()
    {
        using var feed = new FeedGame(server, "never");
        feed.Serve("feed", Answer.Never());
        feed.Serve("icons/A.png", Answer.Never());

        feed.Start(2, "feed");
        feed.RunFrames(120);
        // The one routine is still waiting for the feed after 120 frames, so the wait neither
        // blocked the frames nor ended early.
        Assert.Equal(1, feed.Game.Runtime.Routines.Count);
        Assert.Equal(FeedGame.DefaultsJson, JsonFieldMapper.ToJson(feed.Info));

        feed.Game.Open(nameof(SceneNames.MyMainMenu));

        // The request is given up outside the frame loop's control, so the test waits until the
        // server notices the broken connection.
        Assert.True(feed.Settle(() => server.Abandoned.Contains(feed.PathOf("feed"))), "the request was not given up with its scene");
        // Giving up along with the scene is not a failure, so no warning may name this test's
        // folder.
        Assert.DoesNotContain(feed.Warnings(), w => w.Contains("/never/", StringComparison.Ordinal));
    }
}
