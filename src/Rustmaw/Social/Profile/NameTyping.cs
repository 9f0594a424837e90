namespace Rustmaw;

/// <summary>What a name field does as the player types: a sound for each change, and no characters the font cannot show.</summary>
public static class NameTyping
{
    /// <summary>Call each frame with the length seen last time, -1 at first; returns the length to pass next time.</summary>
    public static int Follow(TextField field, int lastLength)
    {
        if (!field.Interactable || field.Value.Length == lastLength)
            return lastLength;
        if (lastLength != -1)
        {
            if (field.Value.Length < lastLength)
            {
                Audio.PlayAction(Audio.Action.OnErase);
            }
            else
            {
                Audio.PlayAction(Audio.Action.OnTyping);
                field.Value = new string([.. field.Value.Where(c => !char.IsSurrogate(c))]);
            }
        }
        return field.Value.Length;
    }
}
