namespace Sevenspire.Content;

/// <summary>Hands everything that is made from <c>content/</c> to the engine.</summary>
public static class GameContent
{
    /// <summary>Reads the settings and registers every asset and scene; call it after each reset.</summary>
    /// <exception cref="ContentException">A data or settings file is faulty.</exception>
    public static void Install()
    {
        SettingsFile.Load();
        OutlineFont.Install();
        Sprites.Install();
        Guidebook.Install();
        MenuScene.Install();
        ModelSprites.Install();
        UnitAssets.Install();
        Indicators.Install();
        AbilityFile.Install();
        PerkCatalogue.Install();
        Levels.Install();
        SampleChooser.Install();
    }

    /// <summary>
    /// Reads now the files that the rules would only read when a level starts, so that a faulty one stops the start
    /// as every other data file does.
    /// </summary>
    /// <exception cref="ContentException">The perk or resource file is faulty.</exception>
    public static void Verify()
    {
        UnitAssets.VerifyResources();
        PerkCatalogue.Verify();
    }
}
