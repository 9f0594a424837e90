/*
 * Switches the comic between normal and fast by swapping two icons, whose active state is the only
 * record of the current speed. OnStart shows ico_1, which stands for normal; each click then sets
 * the animator's speed and the mixer's pitch together.
 */
namespace Rustmaw;

/// <summary>The comic's speed button: it switches picture and sound between normal and fast.</summary>
public sealed class dravik_test_x2_playSpeed_for_comics : Component
{
    public const string PitchParameter = "Comics_Outro01_pitch";

    public required ComicsMixer comicsMixer { get; init; }
    public required Animator comicsAnimator { get; init; }
    public required Button x2_button { get; init; }
    public required Node ico_1 { get; init; }
    public required Node ico_2 { get; init; }

    public float animSpeed { get; init; } = 3;
    public float soundSpeed { get; init; } = 1.5f;
    public float animSpeed_norm { get; init; } = 1;
    public float soundSpeed_norm { get; init; } = 1;

    protected override void OnStart()
    {
        x2_button.Clicked.Add(x2_animSpeed);
        (ico_1.Active, ico_2.Active) = (true, false);
    }

    public void x2_animSpeed()
    {
        // Read before the swap: ico_1 showing means normal speed, so this press goes fast, with
        // picture at 3 and sound at 1.5 by default.
        var fast = ico_1.Active;
        (ico_1.Active, ico_2.Active) = (!fast, fast);
        comicsAnimator.Speed = fast ? animSpeed : animSpeed_norm;
        comicsMixer.SetFloat(PitchParameter, fast ? soundSpeed : soundSpeed_norm);
    }
}
