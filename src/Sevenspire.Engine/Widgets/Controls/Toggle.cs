namespace Sevenspire.Engine;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : Control
{
    /// <summary>The player has turned it; setting <see cref="Value"/> raises nothing.</summary>
    [field: NotCopied] public event Action<Toggle>? Changed;

    /// <summary>Active while the value is on.</summary>
    public Entity? OnMark { get; set; }

    /// <summary>Active while the value is off.</summary>
    public Entity? OffMark { get; set; }

    public bool Value
    {
        get;
        set
        {
            field = value;
            OnMark?.SetActive(value);
            OffMark?.SetActive(!value);
        }
    }

    internal override void OnClick()
    {
        Value = !Value;
        Changed?.Invoke(this);
    }
}
