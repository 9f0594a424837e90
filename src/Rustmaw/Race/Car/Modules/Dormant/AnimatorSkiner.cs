namespace Korvane.Car2D.Modules;

/// <summary>Changes a car's look by holding an animation at one moment.</summary>
public sealed class AnimatorSkiner : Car2DModuleBase, ISkinerModule
{
    public Animator? SkinChanging { get; set; }

    public void Init(Animator skin)
    {
        SkinChanging = skin;
        Init();
    }

    public override void Init()
    {
        SkinChanging ??= Find<Animator>();
        moduleInited |= SkinChanging is not null;
    }

    /// <param name="progress">How far into the animation, from 0 to 1.</param>
    /// <param name="effectName">An animation to play afterwards, if any.</param>
    public void ChangeProgres(float progress, string animation, string? effectName)
    {
        if (!IsReady)
        {
            Log.Warning("This module is't inite or enabled, please check this states and than use ChangeProgres.");
            return;
        }

        SkinChanging!.Play(animation, progress);
        SkinChanging.Speed = 0;
        if (string.IsNullOrEmpty(effectName))
            return;

        SkinChanging.Speed = 1;
        SkinChanging.Play(effectName);
    }
}
