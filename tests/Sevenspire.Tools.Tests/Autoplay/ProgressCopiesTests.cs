/*
 * Follows a level's progress from the campaign that keeps a copy, through a borrowed folder that
 * is played on, back to the copy, which must be unchanged. The app is reset between the stages, so
 * that each reads its preferences afresh from the folder it is given.
 */
namespace Sevenspire.Tests;

public sealed class ProgressCopiesTests : AppTest, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("copies").FullName;

    public void Dispose()
    {
        // The app's data folder may lie inside the tree, so the app lets go of it before the tree
        // is deleted.
        App.Reset(seed: 1);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_level_borrows_the_progress_that_the_campaign_kept_for_it_and_leaves_the_copy_as_it_was()
    {
        var copies = Path.Combine(folder, "copies");
        Device.UseDataFolder(ProgressCopies.CampaignFolder(copies));
        Preferences.Set("Level02_Foreststar", 3);
        ProgressCopies.Keep(copies, "Level03_Barren");
        // Set after the copy was kept, so the borrowed progress must lack it.
        Preferences.Set("Level03_Barrenstar", 2);

        App.Reset(seed: 1);
        var borrowed = ProgressCopies.Borrow(Path.Combine(copies, "Level03_Barren"));
        Device.UseDataFolder(borrowed);
        Assert.Equal((3, false), (Preferences.GetInt("Level02_Foreststar"), Preferences.HasKey("Level03_Barrenstar")));
        Preferences.Set("Level03_Barrenwin", 1);
        ProgressCopies.Return(borrowed);

        App.Reset(seed: 1);
        Device.UseDataFolder(Path.Combine(copies, "Level03_Barren"));
        Assert.False(Preferences.HasKey("Level03_Barrenwin"));
        Assert.False(Directory.Exists(borrowed));
        Assert.Throws<FatalException>(() => ProgressCopies.CampaignFolder(copies));
    }
}
