namespace Rustmaw;

/// <summary>Two buttons that try the example pool: the first bursts its particle at the origin, the second throws it as scrap.</summary>
public sealed class ParticlePoolExampleCall : GuiComponent
{
    protected override void OnStart() => ParticlePoolExample.Init();

    protected override void OnGui()
    {
        if (Gui.Button(new Rect(0, 0, 100, 75), "Animate"))
            ParticlePoolExample.Animate(ParticlePoolExample.Explosion.exp1, Vector2.Zero);
        if (Gui.Button(new Rect(0, 100, 100, 75), "Animate"))
            ParticlePoolExample.Scrup(ParticlePoolExample.Scrups.scrup1, Vector2.Zero, 90, 5, 2, true, 0.1f);
    }
}
