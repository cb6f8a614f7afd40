namespace Sevenspire.Engine;

/// <summary>A choice among a few texts: a click opens the list, and a click on one of its rows chooses.</summary>
public sealed class PopupList : Control
{
    /// <summary>The player has chosen; setting <see cref="Value"/> raises nothing.</summary>
    [field: NotCopied] public event Action? Changed;

    /// <summary>Shows the value.</summary>
    public Label? Caption { get; set; }

    /// <summary>A descendant whose buttons are the rows, each named by its value.</summary>
    public required Entity List { get; init; }

    public string Value
    {
        get;
        set
        {
            field = value;
            Caption?.Text = value;
        }
    } = "";

    internal override void OnClick() => List.SetActive(!List.ActiveSelf);

    protected override void OnCreate()
    {
        foreach (var row in List.AllBelow<Button>())
            row.Area.Clicked += Choose;
    }

    protected override void OnEnable() => List.SetActive(false);

    protected override void OnFrame()
    {
        if (List.ActiveSelf && Input.Pressed() && WidgetRoot.HitAt(Input.Pointer)?.Entity.GetAbove<PopupList>() != this)
            List.SetActive(false);
    }

    private void Choose(Entity row)
    {
        List.SetActive(false);
        Value = row.Name;
        Changed?.Invoke();
    }
}
