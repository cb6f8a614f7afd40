namespace Sevenspire.Game;

/// <summary>Marks a drop target and says how many cards it takes.</summary>
public sealed class ChildInfo : Component
{
    public int childCount = 1;
}

/// <summary>A tower's card on the equipment screen.</summary>
public sealed class UnitTowerEquip : DragItem
{
    public int prefabId;
    public AudioClip? dragAudioClicp, dropAudioClicp;

    /// <summary>Shown until the card is offered.</summary>
    public Entity? padlock;

    public static bool CheckValidContainer(Entity contain) =>
        contain.Transform.Children.Count < contain.Get<ChildInfo>()?.childCount;

    /// <summary>Lets the card be tapped and dragged, and turns its grey picture into the coloured one.</summary>
    public void Offer()
    {
        var button = Entity.Require<Button>();
        button.Area.Enabled = true;
        button.NormalSprite = button.HoverSprite;
        button.ResetState();
        padlock?.SetActive(false);
    }

    public void OnSelectButton(Entity obj, bool status)
    {
        if (status)
            EquipTower.instance.OnUnitTap(this);
    }

    public void PlayDragClicp() => AudioManager.PlaySound(dragAudioClicp);

    public void OnDropAudio() => AudioManager.PlaySound(dropAudioClicp);

    protected override void OnStart()
    {
        base.OnStart();
        Entity.Require<HitArea>().Selected += OnSelectButton;
    }

    protected override bool CanDropInto(Transform target) => CheckValidContainer(target.Entity);

    protected override void OnDragDropStart()
    {
        base.OnDragDropStart();
        Log.Debug("Drag Startting");
        PlayDragClicp();
    }

    protected override void OnDragDropRelease(Entity? surface)
    {
        base.OnDragDropRelease(surface);
        if (ClonesOnDrag)
            return;
        OnDropAudio();
        EquipTower.instance.DisableTuts();
    }
}
