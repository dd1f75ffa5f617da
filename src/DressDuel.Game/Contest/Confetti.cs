using System.Numerics;
using DressDuel.Engine.Core;

namespace DressDuel.Game.Contest;

/// <summary>
/// Rains its child pieces down the screen while shown, each with its own drift and spin. It
/// celebrates the player alone: when the contest's rival won, its pieces (and the fanfare among
/// its children) stay hidden.
/// </summary>
public sealed class Confetti : Component
{
    public ContestMode? contest;
    public float FallSpeed = 420f;
    public float Height = 1920f;
    private readonly List<(GameObject Piece, float Speed, float Sway, float Spin, float Phase)> pieces = [];

    protected override void OnEnabled()
    {
        pieces.Clear();
        var celebrate = contest?.PlayerWon ?? true;
        foreach (var piece in GameObject.Children)
        {
            piece.SetActive(celebrate);
            if (!celebrate)
                continue;
            var r = Runtime.Random;
            piece.LocalPosition = new Vector3(r.Range(-540f, 540f), r.Range(Height / 2, Height * 1.1f), 0);
            pieces.Add((piece, FallSpeed * r.Range(0.7f, 1.3f), r.Range(20f, 70f), r.Range(-240f, 240f), r.Range(0f, 6.28f)));
        }
    }

    protected override void OnUpdate()
    {
        var dt = Runtime.Time.DeltaTime;
        var t = (float)Runtime.Time.Time;
        foreach (var (piece, speed, sway, spin, phase) in pieces)
        {
            var p = piece.LocalPosition;
            var y = p.Y - (speed * dt);
            if (y < -Height / 2 - 60)
                y += Height + 120;
            piece.LocalPosition = new Vector3(p.X + (MathF.Sin(t * 2 + phase) * sway * dt), y, 0);
            piece.Rotation += spin * dt;
        }
    }
}
