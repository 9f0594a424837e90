namespace Chassis;

/// <summary>
/// Groups that sources play through, each with a fader. The game sets a fader by the name under which it is exposed, or
/// moves all of them to a stored setting, a snapshot, over some seconds of unscaled time.
/// </summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioMixerGroup> exposed = [];
    private readonly List<AudioMixerGroup> groups = [];

    public AudioMixer(string name) => (Name, Master) = (name, new AudioMixerGroup(this, "Master", parent: null));

    public string Name { get; }
    public AudioMixerGroup Master { get; }
    public IReadOnlyList<AudioMixerGroup> Groups => groups;

    /// <summary>A group under <see cref="Master"/>, or under the given one.</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        var group = new AudioMixerGroup(this, name, parent ?? Master);
        groups.Add(group);
        return group;
    }

    /// <summary>Lets the game set the group's fader as <paramref name="parameter"/>.</summary>
    public void Expose(string parameter, AudioMixerGroup group) => exposed[parameter] = group;

    /// <summary>The levels to move to; groups that it does not name move to full.</summary>
    public AudioMixerSnapshot AddSnapshot(string name, params ReadOnlySpan<(AudioMixerGroup Group, float Level)> levels) =>
        new(this, name, levels.ToArray().ToDictionary(entry => entry.Group, entry => entry.Level));

    /// <summary>False when no group is exposed under that name.</summary>
    public bool SetFloat(string parameter, float level)
    {
        if (!exposed.TryGetValue(parameter, out var group))
            return false;
        group.SetLevel(level);
        return true;
    }

    public bool GetFloat(string parameter, out float level)
    {
        level = exposed.TryGetValue(parameter, out var group) ? group.Level : 0;
        return group is not null;
    }

    internal void TransitionTo(AudioMixerSnapshot snapshot, float seconds)
    {
        foreach (var group in groups.Prepend(Master))
            group.MoveTo(snapshot.LevelOf(group), seconds);
    }
}
