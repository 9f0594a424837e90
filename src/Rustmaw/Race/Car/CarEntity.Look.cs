namespace Rustmaw;

public sealed partial class CarEntity
{
    /// <summary>In a look, the three items come before the skin.</summary>
    public const int SkinPlace = 3;

    private const float SmileFadeRate = 5, SmileTime = 3;

    private Sequence? ShowerCorut;

    /// <summary>The exhaust smoke.</summary>
    public ParticleSystem? EngineParticle { get; init; }

    public ParticleSystem? NitroParticle { get; init; }

    /// <summary>The chat emoticon over the car.</summary>
    public SpriteRenderer? SmileSprite { get; init; }

    /// <summary>Above 0 the car shows nitro. The engine sets it, and so do the drivers of cars that only follow poses.</summary>
    public int UseNitro { get; set; }

    /// <summary>Puts on the look that the player has saved for this model.</summary>
    public void InitTuning()
    {
        var saved = ProgressManager.cars[ExtensionMethods.GetCarIDByPrefabName(ModelOf(Node))];
        Dress(saved.Skin, saved.Customization.Select(item => item.num));
    }

    /// <param name="tuning">The flag, the nitro trail, the disc and the skin.</param>
    public void InitTuning(int[] tuning) => Dress(tuning.Length > SkinPlace ? tuning[SkinPlace] : Skins.StockIndex, tuning);

    public void SetSkin(int num) => Find<Skins>()?.OnSkinTest(num);

    /// <summary>Puts the item on each mount that has the tag.</summary>
    public void SpawnTuning(CustomizationInfo c, string typeName)
    {
        foreach (var mount in Node.Tree().Where(node => node.Tag == typeName).ToList())
            c.Prefab?.Instantiate(mount).LocalPosition = Vector2.Zero;
    }

    public void ShowSmileIco()
    {
        ShowerCorut?.Stop();
        if (SmileSprite is not null)
            ShowerCorut = Run(Smile(SmileSprite));
    }

    protected override void OnEnable() => PutOutEffects();

    protected override void OnFrame()
    {
        if (!Enabled)
            return;

        if (UseNitro >= 0)
        {
            NitroParticle?.Emitting = UseNitro > 0;
            EngineParticle?.Emitting = UseNitro == 0;
        }

        if (SmileSprite is { Node: { Active: true, Parent: { } holder } })
            holder.Rotation = 0;
    }

    private static IEnumerator<Wait> Smile(SpriteRenderer sprite)
    {
        sprite.Node.Active = true;
        yield return Wait.For(Fade(0, 1));
        yield return Wait.Seconds(SmileTime);
        yield return Wait.For(Fade(1, 0));
        sprite.Node.Active = false;

        IEnumerator<Wait> Fade(float from, float to)
        {
            for (var t = 0f; t < 1; t += SmileFadeRate * Time.Delta)
            {
                Property.SpriteAlpha.Set(sprite, Maths.Lerp(from, to, t));
                yield return Wait.Frame;
            }

            Property.SpriteAlpha.Set(sprite, to);
        }
    }

    // Nothing tells a disabled car that its nitro is off, so one that finished with it on would burn for ever.
    private void PutOutEffects()
    {
        UseNitro = 0;
        NitroParticle?.Emitting = false;
        EngineParticle?.Emitting = false;
        Find<Barrel>()?.Use(false);
    }

    private void Dress(int skin, IEnumerable<int> items)
    {
        SetSkin(skin);
        After(Wait.Frames(2), () =>
        {
            var catalogue = ExtensionMethods.CustInfo;
            foreach (var (type, item) in catalogue.Types.Zip(items))
                SpawnTuning(catalogue.GetCustomization(type.index, item), type.Name);
        });
    }
}
