namespace Rustmaw;

/// <summary>One entry of an <see cref="AudioAction"/>.</summary>
public sealed record AudioActionClip(AudioClip clip, bool loop = false, float volume = 1);
