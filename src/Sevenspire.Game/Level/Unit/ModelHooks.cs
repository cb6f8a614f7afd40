namespace Sevenspire.Game;

/// <summary>Tells a tower or creep where the working parts of its turret model are.</summary>
public sealed class TurretObject : Component
{
    public Transform[] shootPoint = [];
    public Transform? barrelPivotPoint;
    public Entity? fireAniObj;
    public Clip? fireAnimation;
}

/// <summary>Tells a tower how its base model moves when it fires.</summary>
public sealed class BaseObject : Component
{
    public Entity? fireAniObj;
    public Clip? fireAnimation;
}

/// <summary>The effects that fire and ice leave on a creep, and where they attach.</summary>
public sealed class EffectsOnEnemy : Component
{
    public Transform? firelocation, iceLocation;
    public Entity? fire, ice;
}
