using DressDuel.Engine.Core;

namespace DressDuel.Game.Tests.Proof;

/// <summary>Ways for a test to plant something in a game the monkey plays.</summary>
internal static class Planting
{
    /// <summary>Runs <paramref name="act"/> once a frame from the game's first scene on.</summary>
    public static void EveryFrame(GameHarness game, Action act)
    {
        var added = false;
        game.Runtime.World.SceneChanged += _ =>
        {
            if (added)
                return;
            added = true;
            var o = game.Runtime.World.CreateObject("Planted");
            o.AddComponent<FrameHook>().Act = act;
            game.Runtime.World.MarkPersistent(o);
        };
    }

    private sealed class FrameHook : Component
    {
        public Action? Act;

        protected override void OnUpdate() => Act?.Invoke();
    }
}
