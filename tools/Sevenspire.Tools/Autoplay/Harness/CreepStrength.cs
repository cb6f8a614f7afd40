namespace Sevenspire.Tools;

/// <summary>
/// Makes every creep tougher by one factor, hit points and shield alike, in the frame that it comes into play. It is
/// part of the measuring harness, not of the game: it outlives scene changes, and the player knows nothing of it.
/// </summary>
internal sealed class CreepStrength : Component
{
    public const float Weakest = 0.5f, Strongest = 3;

    private readonly Dictionary<UnitCreep, int> lives = [];
    private Entity[] templates = [];
    private float factor = 1;

    /// <summary>Does nothing at a factor of 1, so that plain runs are untouched.</summary>
    public static void Install(float factor)
    {
        if (factor == 1)
            return;
        var root = Entity.Create(nameof(CreepStrength));
        root.Add<CreepStrength>().factor = factor;
        Scene.KeepAcrossLoads(root);
    }

    // Every creep comes from the pool of its kind's template, waves and splits alike.
    protected override void OnStart() =>
        templates = [.. CreepTemplates.Names.Select(name => CreepTemplates.Get(name).Entity)];

    protected override void OnLateFrame()
    {
        foreach (var template in templates)
        {
            if (ObjectPoolManager.CheckIfObjectExist(template) < 0)
                continue;
            foreach (var instance in ObjectPoolManager.GetList(template))
            {
                if (instance.IsActive && instance.Get<UnitCreep>() is { } creep
                    && lives.GetValueOrDefault(creep, -1) != creep.GetUnitID())
                {
                    lives[creep] = creep.GetUnitID();
                    Strengthen(creep.HPAttribute);
                }
            }
        }
    }

    /// <summary>Keeps the bars where they were, should a shot have landed in the frame of the spawn.</summary>
    private void Strengthen(UnitAttribute health)
    {
        health.fullHP *= factor;
        health.HP *= factor;
        health.fullShield *= factor;
        health.shield *= factor;
    }
}
