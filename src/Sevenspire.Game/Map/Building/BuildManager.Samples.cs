/*
 * Keeps a hidden copy of each tower on offer and shows the chosen one on the build point. Copies
 * are made on demand: CompleteSamples extends sampleTower until it matches availableTowers, and
 * SampleAt does so before it reads an index. An index means the same tower in both lists, so
 * availableTowers may only grow at its end while samples exist; InitTower, which replaces it,
 * discards them.
 */
namespace Sevenspire.Game;

// A sample is the see-through preview of a tower on offer; the two lists run side by side.
public sealed partial class BuildManager
{
    private const int NoSample = -1;

    /// <summary>Keeps the samples' own materials in place of the tinted, see-through ones.</summary>
    public bool retainPrefabShaderForSamples;

    [NotCopied] private readonly List<UnitTower> sampleTower = [];
    /// <summary>
    /// Index into sampleTower of the preview that ShowSampleTower put up, or NoSample.
    /// </summary>
    [NotCopied] private int currentSampleID = NoSample;

    public static void InitiateSampleTowers()
    {
        Live?.DiscardSamples();
        Live?.CompleteSamples();
    }

    /// <summary>Previews the tower at that index of the tower list on the build point.</summary>
    public static void ShowSampleTower(int ID)
    {
        // Asking again for the sample on show changes neither its place nor its tint;
        // ClearSampleTower has to come in between.
        if (Live is not { } manager || ID == manager.currentSampleID || currentBuildInfo is not { } point)
            return;
        ClearSampleTower();
        var sample = manager.SampleAt(ID);
        if (!manager.retainPrefabShaderForSamples)
        {
            // Red also covers a tower that has no entry at the build point.
            var tint = point.Allows(sample.prefabID) ? Rgba.Green : Rgba.Red;
            UnitUtility.SetAdditiveMatColorRecursively(sample.Transform, tint);
        }
        manager.currentSampleID = ID;
        sample.Transform.Position = point.position;
        Reveal(sample);
    }

    public static void ClearSampleTower()
    {
        if (Live is not { currentSampleID: not NoSample } manager)
            return;
        manager.sampleTower[manager.currentSampleID].Entity.SetActive(false);
        GameControl.ClearIndicator();
        manager.currentSampleID = NoSample;
    }

    private static void Reveal(UnitTower sample)
    {
        sample.Entity.SetActive(true);
        GameControl.ShowIndicator(sample);
    }

    private UnitTower SampleAt(int index)
    {
        CompleteSamples();
        return sampleTower[index];
    }

    private void CompleteSamples()
    {
        // With three samples and five towers, this adds indexes 3 and 4 and keeps the rest.
        while (sampleTower.Count < availableTowers.Length)
            sampleTower.Add(MakeSample(availableTowers[sampleTower.Count]));
    }

    private void DiscardSamples()
    {
        // Must come first, because it uses currentSampleID to index the list that is emptied
        // below.
        ClearSampleTower();
        sampleTower.ForEach(sample => sample.Entity.Destroy());
        sampleTower.Clear();
    }

    private UnitTower MakeSample(UnitTower template)
    {
        var sample = (template.previewPrefab ?? template.Entity).Copy(Transform).Require<UnitTower>();
        sample.InitPerkParameters();
        if (!retainPrefabShaderForSamples)
            UnitUtility.SetMat2AdditiveRecursively(sample.Transform);
        sample.Entity.Get<Collider>()?.Remove();
        UnitUtility.DestroyColliderRecursively(sample.Transform);
        sample.Entity.SetActive(false);
        return sample;
    }

    /// <summary>
    /// Reaches only a sample that already exists; one made later gets InitPerkParameters in
    /// MakeSample.
    /// </summary>
    private void OnPerkBuffSampleTowerRange(Perk perk) =>
        sampleTower.Find(sample => sample.prefabID == perk.towerID)?.OnPerkBuffTowerRange(perk);
}
