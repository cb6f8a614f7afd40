namespace Sevenspire.Tools;

/// <summary>
/// Saved progress for levels that are played alone: the campaign leaves a copy of its progress as each level begins,
/// and a level played from that copy starts where the campaign would have started it.
/// </summary>
internal static class ProgressCopies
{
    /// <summary>The campaign's own data folder, beside the copies.</summary>
    private const string Running = "campaign";

    /// <summary>The data folder for a campaign that keeps its copies in a folder, which must be new or empty.</summary>
    public static string CampaignFolder(string copies)
    {
        if (Directory.Exists(copies) && Directory.EnumerateFileSystemEntries(copies).Any())
            throw new FatalException($"\"{copies}\" must be a new or empty folder, for copies of the progress.");
        return Path.Combine(copies, Running);
    }

    /// <summary>Copies the progress as it stands into the copies' folder, under the scene's name.</summary>
    public static void Keep(string copies, string scene)
    {
        Preferences.Save();
        Copy(Device.DataFolder!, Path.Combine(copies, scene));
    }

    /// <summary>A new data folder that starts as the copy is; the copy itself is left as it is.</summary>
    public static string Borrow(string copy)
    {
        if (!Directory.Exists(copy))
            throw new FatalException($"There is no saved progress in \"{copy}\".");
        var folder = Directory.CreateTempSubdirectory("progress").FullName;
        Copy(copy, folder);
        return folder;
    }

    /// <summary>Saves first, so that nothing writes to the folder afterwards.</summary>
    public static void Return(string borrowed)
    {
        Preferences.Save();
        Directory.Delete(borrowed, recursive: true);
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from).Where(file => !file.EndsWith(".lock")))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
