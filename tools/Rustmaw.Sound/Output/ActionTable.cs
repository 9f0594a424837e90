namespace Rustmaw.Sound;

/// <summary>The table that tells the game which clip each action plays.</summary>
internal static class ActionTable
{
    public static string Write()
    {
        var rows = Theme.All.Select(theme => Row(theme.Action, theme.Clip, background: true, loop: true))
            .Concat(Effect.All.Select(effect => Row(effect.Action, effect.Clip, background: false, effect.Held)));
        return $"{{\n{string.Join(",\n", rows)}\n}}\n";
    }

    // Only clips played in turn follow the volume setting.
    private static string Row(string action, string clip, bool background, bool loop) =>
        $$"""  "{{action}}": { "isBackground": {{Json(background)}}, "playType": "InTurn", """
        + $$"""
            "clips": [ { "clip": "{{clip}}", "loop": {{Json(loop)}}, "volume": 1.0 } ] }
            """;

    private static string Json(bool value) => value ? "true" : "false";
}
