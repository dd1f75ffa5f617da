using System.Numerics;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Scene3D;

namespace DressDuel.Game.LevelPlay.Demo;

/// <summary>One level of the demo tap game as authored: its settings, its look and its waves.</summary>
public sealed record LevelDesign(
    string Name,
    string Instruction,
    int Seconds,
    int TargetKills,
    int WinReward,
    int LoseReward,
    int PerKill,
    int PerGem,
    int TimeReward,
    (Color Top, Color Bottom) Sky,
    (Color TileA, Color TileB, Color Kerb, Color Line) Floor,
    Func<Mesh> Decor,
    float RobotSpeed,
    float AnimalSpeed,
    float CartSpeed,
    Vector3[] Gems,
    Wave[] Waves);

/// <summary>The three levels of the demo: the candy park, the neon street and the gold gala.</summary>
public static class LevelDesigns
{
    /// <summary>Where the robots and animals come in, at the gate at the far end of the runway.</summary>
    public static readonly Vector3[] SpawnPoints = [new(-4, 0, -28), new(2, 0, -28), new(-1, 0, -29), new(4, 0, -28), new(-2.5f, 0, -27)];

    /// <summary>The carts' two lanes: from the left at z −11 and from the right at z −18.</summary>
    public static readonly (Vector3 From, Vector3 Heading)[] CartLanes = [(new(-10.5f, 0, -11), Vector3.UnitX), (new(10.5f, 0, -18), -Vector3.UnitX)];

    public static IReadOnlyList<LevelDesign> Levels { get; } =
    [
        new(
            "Candy Park",
            "Robots are marching down the runway!\nTap each one to knock it out\nbefore it reaches you.\nKnock out 8 to win, and tap\nthe glowing gems for bonus coins.",
            Seconds: 90, TargetKills: 8, WinReward: 100, LoseReward: 20, PerKill: 10, PerGem: 25, TimeReward: 100,
            Sky: (Color.Hex("#FFB1D3"), Color.Hex("#FFF1E0")),
            Floor: (Color.Hex("#FFB8D6"), Color.Hex("#FFEFD8"), Color.Hex("#FF7EB6"), Color.Hex("#FFC24A")),
            LevelMeshes.CandyPark,
            RobotSpeed: 1.5f, AnimalSpeed: 2f, CartSpeed: 4f,
            Gems: [new(-3.2f, 0, -7), new(3.6f, 0, -15)],
            Waves: [new(1, 2, 0, 0), new(4, 2, 0, 0), new(7, 2, 0, 0), new(10, 2, 0, 0), new(14, 2, 0, 0), new(18, 3, 0, 0), new(23, 3, 0, 0), new(28, 3, 0, 0)]),
        new(
            "Neon Street",
            "Foxes have joined the robots,\nand hover carts race across the street.\nTap them all!\nKnock out 12 to win.",
            Seconds: 90, TargetKills: 12, WinReward: 150, LoseReward: 30, PerKill: 12, PerGem: 30, TimeReward: 150,
            Sky: (Color.Hex("#2A1E5C"), Color.Hex("#B45CC8")),
            Floor: (Color.Hex("#4B3B8F"), Color.Hex("#5E4AA6"), Color.Hex("#FF4F9A"), Color.Hex("#8FF7FF")),
            LevelMeshes.NeonStreet,
            RobotSpeed: 1.8f, AnimalSpeed: 2.4f, CartSpeed: 4.5f,
            Gems: [new(-3.4f, 0, -8), new(3.8f, 0, -16)],
            Waves: [new(1, 2, 0, 0), new(3.5f, 0, 0, 2), new(5, 0, 2, 0), new(7, 2, 0, 1), new(10, 0, 2, 2), new(13, 3, 0, 0), new(16, 0, 2, 2), new(20, 3, 0, 2), new(25, 3, 2, 2)]),
        new(
            "Gold Gala",
            "The grand gala! Everyone is faster.\nKnock out 16 before the clock runs out,\nand mind the carts on the carpet.",
            Seconds: 120, TargetKills: 16, WinReward: 250, LoseReward: 40, PerKill: 15, PerGem: 40, TimeReward: 200,
            Sky: (Color.Hex("#5A1638"), Color.Hex("#FFC27A")),
            Floor: (Color.Hex("#F6DDA8"), Color.Hex("#E9C487"), Color.Hex("#C8244E"), Color.Hex("#FFC24A")),
            LevelMeshes.GoldGala,
            RobotSpeed: 2.1f, AnimalSpeed: 2.7f, CartSpeed: 5f,
            Gems: [new(-3, 0, -6), new(3.4f, 0, -12), new(-4.5f, 0, -20)],
            Waves: [new(1, 3, 0, 0), new(3, 0, 0, 2), new(5, 2, 2, 0), new(7, 0, 0, 3), new(9, 3, 2, 0), new(12, 2, 0, 3), new(15, 3, 2, 2), new(19, 3, 0, 3), new(24, 3, 2, 3), new(30, 4, 2, 3)]),
    ];

    /// <summary>The dolls of the selectable players, in roster order: skin tone and hair colour.</summary>
    public static readonly (Color Skin, Color Hair)[] Dolls =
    [
        (Color.Hex("#FFD9C2"), Color.Hex("#F7C95C")),
        (Color.Hex("#F6C7A8"), Color.Hex("#FF7EB6")),
        (Color.Hex("#D9A27E"), Color.Hex("#2D2A3A")),
        (Color.Hex("#FFE4D3"), Color.Hex("#BFD4F2")),
        (Color.Hex("#C98B67"), Color.Hex("#A8432E")),
        (Color.Hex("#8E5B45"), Color.Hex("#7A4FE0")),
    ];
}
