namespace Rustmaw;

// The skin previews, which draw new cars and skins for as long as the window is open.
public sealed partial class Subscription_Panel
{
    /// <summary>The cars that the previews draw from; the skins table holds at least as many.</summary>
    private const int PreviewCars = 18;

    private const float PaneBeat = 0.2f;
    private const float ChangeTime = 0.5f;
    private const float CyclePause = 1.5f;

    /// <summary>One preview: the look that is shown, and the next one that slides in over it.</summary>
    public sealed class PaneCar
    {
        public required Animator Anim { get; init; }
        public required Image Car1_Ico { get; init; }
        public required Image Car1_Glow { get; init; }
        public required Text Car1_Name { get; init; }
        public required Text Car1_SkinFor { get; init; }
        public required Image Car2_Ico { get; init; }
        public required Image Car2_Glow { get; init; }
        public required Text Car2_Name { get; init; }
        public required Text Car2_SkinFor { get; init; }
        public int CarNum { get; set; } = -1;
        public int SkinNum { get; set; } = -1;
    }

    public void CarsCheng_Press()
    {
        if (!canClick)
            return;
        firstSkinOpenned = true;
        canClick = false;
        ShowSkinCorut?.Stop();
        ShowSkinCorut = Run(Previews());
    }

    /// <summary>Whether no pane shows this car in this skin: neither those changed in this cycle nor those beside them that wait.</summary>
    public bool IsNewSkin(int car, int skin) => !CarPanes.Any(pane => pane.CarNum == car && pane.SkinNum == skin);

    private IEnumerator<Wait> Previews()
    {
        yield return Wait.Frame;
        var cars = ExtensionMethods.SkinsInfo.Cars;
        var drawn = Math.Min(PreviewCars, cars.Count);
        for (var i = 0; i < CarPanes.Count; i++)
        {
            // A table with no more looks than there are panes leaves a pane none of its own: it takes any.
            var anyNew = cars.Take(drawn).Index().Any(each => Enumerable.Range(0, each.Item.Skins.Count).Any(skin => IsNewSkin(each.Index, skin)));
            int car, skin;
            do
            {
                car = Rng.Range(0, drawn);
                skin = Rng.Range(0, cars[car].Skins.Count);
            }
            while (anyNew && !IsNewSkin(car, skin));

            if (firstSkinOpenned)
                yield return Wait.Seconds(PaneBeat);
            yield return Wait.For(ChangePane(i, car, skin));
        }

        yield return Wait.Seconds(CyclePause);
        firstSkinOpenned = true;
        ShowSkinCorut = Run(Previews());
    }

    private IEnumerator<Wait> ChangePane(int index, int car, int skin)
    {
        var pane = CarPanes[index];
        pane.Anim.SetBool(is_RESET, false);
        if (firstSkinOpenned)
        {
            pane.Anim.SetBool(is_NEXT, true);
            yield return Wait.Frame;
            Fill(pane.Car2_Ico, pane.Car2_Glow, pane.Car2_Name, pane.Car2_SkinFor, car, skin);
            (pane.CarNum, pane.SkinNum) = (car, skin);
            yield return Wait.Seconds(ChangeTime);
        }
        else
        {
            (pane.CarNum, pane.SkinNum) = (car, skin);
        }

        Fill(pane.Car1_Ico, pane.Car1_Glow, pane.Car1_Name, pane.Car1_SkinFor, car, skin);
        pane.Anim.SetBool(is_NEXT, false);
        pane.Anim.SetBool(is_RESET, true);
        if (index == CarPanes.Count - 1)
            canClick = true;
    }

    private static void Fill(Image icon, Image glow, Text name, Text skinFor, int car, int skin)
    {
        var look = ExtensionMethods.SkinsInfo.Cars[car].Skins[skin];
        if (look.Ico is { } picture)
            icon.Sprite = picture;
        if (look.IcoGlow is { } halo)
            glow.Sprite = halo;
        name.Key = ExtensionMethods.GetCarNameByID(car) ?? "";
        skinFor.Value = SkinForCaption(Localization.Get("SKIN FOR *"), Localization.Get("SKINS"));
    }

    /// <summary>The line over a car's name: "SKIN FOR" where the name follows the words; where it comes first, as in
    /// Japanese, only the word for a skin, since the name under it cannot stand before the caption.</summary>
    public static string SkinForCaption(string phrase, string skins)
    {
        var text = phrase.Trim();
        return text.EndsWith('*') ? text[..^1].TrimEnd() : skins;
    }
}
