namespace Pellora.Game.UI.Developer;

/// <summary>Logs where an emitter's particles are on every frame, and has a marker follow the newest.</summary>
public sealed class PariticeTest : Component
{
    private readonly List<Vec2> particles = [];

    public ParticleEmitter? psystem { get; set; }

    /// <summary>The marker.</summary>
    public Node? image { get; set; }

    protected override void OnUpdate()
    {
        Log.Info($"{Node.Size}");
        particles.Clear();
        particles.AddRange(psystem?.Positions ?? []);
        foreach (var (index, position) in particles.Index())
        {
            Log.Info($"sysPos:{Node.Position}  particles[{index}]Pos:{position}");
            image?.LocalPosition = position;
        }
    }
}
