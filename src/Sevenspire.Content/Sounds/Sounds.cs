/*
 * Gathers the effect groups and the tunes into one table of clips by name, built once. Each clip
 * holds only its length and a delegate that makes its samples.
 */
namespace Sevenspire.Content;

/// <summary>Every sound and tune by name. A clip is synthesised when it is first played.</summary>
public static class Sounds
{
    /// <summary>
    /// A name used twice, even by an effect and a tune, makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> clips = new[]
        {
            SoundEffects.Interface, SoundEffects.Events, SoundEffects.Towers,
            SoundEffects.Creeps, SoundEffects.Abilities,
        }
        .SelectMany(group => group)
        .Select(effect => ClipOf(effect.Key, effect.Value))
        .Concat(Tunes.All.Select(tune => new AudioClip(tune.Value.Length, tune.Value.Perform) { Name = tune.Key }))
        .ToDictionary(clip => clip.Name);

    public static IReadOnlyCollection<string> Names => clips.Keys;

    public static AudioClip Get(string name) =>
        clips.GetValueOrDefault(name) ?? throw new ContentException($"There is no sound named \"{name}\".");

    /// <summary>
    /// Each call starts from a blank tape that doesn't loop, so Master fades out its last fifth.
    /// </summary>
    private static AudioClip ClipOf(string name, SoundEffect effect) =>
        new(effect.Length, () => effect.Play(new Tape(effect.Length)).Master(effect.Loudness)) { Name = name };
}
