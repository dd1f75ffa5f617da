using DressDuel.Engine.Core;
using DressDuel.Engine.Scene3D;

namespace DressDuel.Game.LevelPlay;

/// <summary>
/// Fills a level with copies of robot, vehicle and animal objects. Robots and animals are placed on
/// the spawn points in turn, the turn carrying over from one batch and one call to the next;
/// vehicles stay where their templates stand. Each batch starts again at its list's first template.
/// </summary>
public sealed class MyEnemySpawner : Component
{
    public List<GameObject?> robotTemplates = [];
    public List<GameObject?> vehicleTemplates = [];
    public List<GameObject?> animalTemplates = [];
    public List<Transform3D?> spawnPoint = [];

    internal int spawnPointIndex;
    internal int spawnIndex;

    /// <summary>Raised for each copy made, once it is placed; the level's play takes it from there.</summary>
    public event Action<GameObject>? Spawned;

    public void Spawn(int totalRobots, int totalVehicles, int totalAnimals)
    {
        SpawNow(robotTemplates, spawnPoint, totalRobots);
        SpawNow(vehicleTemplates, null, totalVehicles);
        SpawNow(animalTemplates, spawnPoint, totalAnimals);
    }

    /// <summary>
    /// One batch of <paramref name="spawnCount"/> copies from <paramref name="spawnerList"/> in turn.
    /// A missing template ends the batch's copies; a missing point leaves the copy where its template
    /// stands and the turn of the points where it is.
    /// </summary>
    private void SpawNow(List<GameObject?> spawnerList, List<Transform3D?>? points, int spawnCount)
    {
        for (var i = 0; i < spawnCount; i++)
        {
            if (spawnIndex >= spawnerList.Count || spawnerList[spawnIndex] is not { IsDestroyed: false } template)
                continue;
            var copy = Runtime.World.Instantiate(template);
            spawnIndex++;
            if (spawnIndex == spawnerList.Count)
                spawnIndex = 0;
            if (points is not null && spawnPointIndex < points.Count && points[spawnPointIndex] is { GameObject.IsDestroyed: false } point)
            {
                Transform3D.Of(copy).SetPose(point.Position, point.Rotation);
                spawnPointIndex++;
                if (spawnPointIndex == points.Count)
                    spawnPointIndex = 0;
            }

            Spawned?.Invoke(copy);
        }

        spawnIndex = 0;
    }
}
