namespace Sevenspire.Engine;

/// <summary>
/// A rectangle that takes the pointer from whatever lies behind it, the world included, and tells its listeners and
/// the controls on its entity. A disabled one is not there at all. Copies start without listeners.
/// </summary>
public sealed class HitArea : Component
{
    /// <summary>Pressed and released here, without a drag between.</summary>
    [field: NotCopied] public event Action<Entity>? Clicked;

    /// <summary>Pressed (true), and that press released anywhere (false).</summary>
    [field: NotCopied] public event Action<Entity, bool>? Pressed;

    /// <summary>The pointer came (true) or left (false).</summary>
    [field: NotCopied] public event Action<Entity, bool>? Hovered;

    /// <summary>Became (true) or ceased to be (false) the area that was pressed last.</summary>
    [field: NotCopied] public event Action<Entity, bool>? Selected;

    /// <summary>Centred on the entity; without a size the area is that of the entity's first widget.</summary>
    public Vec2? Size { get; set; }

    /// <summary>While false the area still blocks the pointer, but answers neither press nor click.</summary>
    public bool IsInteractive { get; set; } = true;

    /// <summary>In pixels from the bottom left.</summary>
    public ScreenRect ScreenRect => Size is { } size
        ? Widget.Project(Transform, size, Align.Center)
        : Entity.Get<Widget>()?.ScreenRect ?? default;

    private bool Answers => IsInteractive && this.Exists() && Entity.IsActive;

    internal void SendHover(bool isOver)
    {
        Tell(control => control.OnHover(isOver));
        if (Entity.IsActive)
            Hovered?.Invoke(Entity, isOver);
    }

    internal void SendSelect(bool isSelected)
    {
        if (Answers)
            Selected?.Invoke(Entity, isSelected);
    }

    internal void SendPress(bool isDown)
    {
        if (Answers || !isDown)
            Tell(control => control.OnPress(isDown));
        if (Answers)
            Pressed?.Invoke(Entity, isDown);
    }

    internal void SendClick()
    {
        if (!Answers)
            return;
        Tell(control => control.OnClick());
        Clicked?.Invoke(Entity);
    }

    private void Tell(Action<Control> news)
    {
        for (var i = 0; i < Entity.components.Count; i++)
        {
            if (Entity.components[i] is Control { IsRunning: true } control)
                news(control);
        }
    }
}
