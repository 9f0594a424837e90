/*
 * Turns the wheel to a winner that is already drawn, then closes that sector and shares its room
 * among the rest. SpinCorut works out the whole free travel beforehand, spreads the missing angle
 * over the first half of the spin, and ends by waiting for SectorOff, which has the prize paid
 * before the sector shrinks. StartSectoresOff uses the same closing, in one step and without a
 * prize, for sectors that the saved wheel marks as won. Angles fall as the wheel and the sector
 * order run clockwise, and the open sectors are kept equal in size.
 */
using static Rustmaw.FortunePercentsTupes;

namespace Rustmaw;

// How the wheel turns, and how a won sector gives its share to the others. Both count frames, not time.
public sealed partial class WheelOfFortune_Controller
{
    private const float StartDelay = 1;
    private const float StopPause = 0.5f;
    private const float EvenShare = 60;

    public required RectNode WheelTransform { get; init; }
    public required RectNode ArrowTransform { get; init; }
    public required IReadOnlyList<(RectNode CogTransform, float Multiplier)> BackCogs { get; init; }
    public required IReadOnlyList<Sprite> UpgradeIcos { get; init; }
    public required Sprite TokenIco { get; init; }
    public required Sprite Token2Ico { get; init; }

    /// <summary>Speed over the spin's progress.</summary>
    public Curve Curve { get; init; } = new((0, 0.2f), (0.15f, 1), (0.5f, 0.7f), (1, 0));
    /// <summary>
    /// Degrees per frame where the curve reads 1. TimeSpin and SectoreCloseTime are counts of
    /// frames.
    /// </summary>
    public float MaxSpeed { get; init; } = 10;
    public int TimeSpin { get; init; } = 500;
    public float SectoreCloseTime { get; init; } = 120;
    public float TokenIco_Scale { get; init; } = 1.2f;
    public float Token2Ico_Scale { get; init; } = 1.2f;
    public float UpgIco_Scale { get; init; } = 1;
    public float SkinIco_Scale { get; init; } = 0.5f;

    private readonly List<float> _startPrizeAngles = [];
    private AudioAction? rolling;

    public bool IsSpinning { get; private set; }

    public float ArrowAngle => ArrowTransform.LocalRotation;

    public float WheelAngle => WheelTransform.LocalRotation;

    /// <summary>
    /// Adds a single turn, so -5 becomes 355, but a value below -360 would stay negative.
    /// </summary>
    private static float ConvermAngle(float ang) => ang < 0 ? ang + 360 : ang;

    private static float AngleOf(Node node) => Maths.Repeat(node.LocalRotation, 360);

    /// <summary>Where the sector begins, in the wheel's turn; it spans clockwise from there.</summary>
    public float SectorAngle(int i) => AngleOf(Sectores[i].FillObj);

    public float SectorShare(int i) => Sectores[i].Fill.FillAmount * 360;

    /// <summary>
    /// Measures one open sector's share as the distance between the starts of two open neighbours.
    /// On an even wheel of six, sector 1 starts at 300 and sector 2 at 240, giving 60. With fewer
    /// than two open past sector 0, EvenShare stands in.
    /// </summary>
    private float GetAngBeetvenSectores()
    {
        var on = Enumerable.Range(1, Sectores.Count - 1).Where(i => Sectores[i].IsOn).Take(2).ToList();
        if (on.Count < 2)
            return EvenShare;
        var angle = AngleOf(Sectores[on[0]].FillObj) - AngleOf(Sectores[on[1]].FillObj);
        return angle < 0 ? angle + 360 : angle;
    }

    /// <summary>
    /// Wraps past the end, and its last step returns to the starting sector, so a sector that is
    /// alone gets itself back.
    /// </summary>
    private int GetNextIndex(int sectoreNum)
    {
        for (var step = 1; step <= Sectores.Count; step++)
        {
            var i = (sectoreNum + step) % Sectores.Count;
            if (Sectores[i].IsOn)
                return i;
        }
        return 0;
    }

    /// <summary>
    /// The first call records the icons' angles and later calls restore them, so it must first run
    /// while the icons stand as they should. It is called again after each move of the wheel or its
    /// sectors.
    /// </summary>
    private void SetAllStartPrizeAngles()
    {
        if (_startPrizeAngles.Count == 0)
            _startPrizeAngles.AddRange(Sectores.Select(sector => sector.PrizeIcoHolder.Rotation));
        foreach (var (index, sector) in Sectores.Index())
            sector.PrizeIcoHolder.Rotation = _startPrizeAngles[index];
    }

    /// <summary>
    /// Sets the angle from the wheel's own instead of adding to it, so rounding errors do not build
    /// up.
    /// </summary>
    private void CogsRound(float temp)
    {
        foreach (var (cog, multiplier) in BackCogs)
            cog.LocalRotation = multiplier * temp;
    }

    /// <summary>
    /// Opens every sector, won or not; StartSectoresOff then closes those already won. With six,
    /// sector 2 starts at 240 and its prize sits at 210, half a share clockwise.
    /// </summary>
    private void LayOutEvenly()
    {
        var share = 360f / Sectores.Count;
        foreach (var (i, sector) in Sectores.Index())
        {
            sector.FillObj.Active = sector.Holder.Active = sector.PrizeBack.Active = true;
            sector.IsOn = true;
            sector.Fill.FillAmount = 1f / Sectores.Count;
            sector.FillObj.LocalRotation = sector.Holder.LocalRotation = 360 - share * i;
            sector.PrizeBack.LocalRotation = 360 - share * i - share / 2;
        }
        SetAllStartPrizeAngles();
    }

    private void SetIcos()
    {
        foreach (var (index, sector) in Sectores.Index())
        {
            var entry = Saved[index];
            Sprite? sprite = entry.RewardTupe switch
            {
                Tupes.Token => TokenIco,
                Tupes.Token2 => Token2Ico,
                Tupes.Skin => ExtensionMethods.SkinsInfo.Cars.ElementAtOrDefault(entry.SkinCar)?.Skins
                    .ElementAtOrDefault(entry.SkinId)?.Ico,
                Tupes.Upg1 or Tupes.Upg2 or Tupes.Upg3 or Tupes.Upg4 => UpgradeIcos[entry.RewardTupe - Tupes.Upg1],
                _ => null,
            };
            // A skin or car index out of range yields no sprite, and the sector then keeps the
            // picture it had.
            if (sprite is null)
                continue;
            sector.PrizeIco.Sprite = sprite;
            sector.PrizeIco.RectNode.Size = Fitted(sprite);
            sector.PrizeIco.RectNode.LocalScale = Vector2.One * IconScale(entry.RewardTupe);
        }
    }

    /// <summary>Pictures of every size are brought to one before their kind's scale applies.</summary>
    public float IconSize { get; init; } = 70;

    /// <summary>
    /// The longer side becomes IconSize and the proportions stay: 140 by 70 becomes 70 by 35.
    /// </summary>
    private Vector2 Fitted(Sprite sprite) => sprite.Size * (IconSize / Math.Max(sprite.Size.X, sprite.Size.Y));

    private float IconScale(Tupes kind) => kind switch
    {
        Tupes.Token => TokenIco_Scale,
        Tupes.Token2 => Token2Ico_Scale,
        Tupes.Skin => SkinIco_Scale,
        _ => UpgIco_Scale,
    };

    /// <summary>
    /// Closings are spread one to a frame, because each measures the sectors as the earlier ones
    /// left them.
    /// </summary>
    private IEnumerator<Wait> StartSectoresOff()
    {
        SetAllStartPrizeAngles();
        for (var i = 0; i < Saved.Count && i < Sectores.Count; i++)
        {
            if (Saved[i].IsOn || !Sectores[i].IsOn)
                continue;
            Run(SectorOff(i, start: true));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> SpinCorut(bool startDelay)
    {
        IsSpinning = true;
        if (startDelay)
        {
            Audio.PlayAction(Audio.Action.OnFortune0_Start);
            yield return Wait.Seconds(StartDelay);
        }

        var step = 1f / TimeSpin;
        rolling = Audio.PlayAction(Audio.Action.OnFortune1_Rolling);

        // The free travel, with the very steps that the frames below take, so that the stop lands where it is meant to.
        var (t, travel) = (0f, 0f);
        for (var frame = 0; frame < TimeSpin; frame++)
        {
            t += step;
            travel += Curve.Evaluate(t) * MaxSpeed;
        }

        var g = GetAngBeetvenSectores();
        // Keeps the stop away from the borders: in a sector of 60 degrees, it falls between 12 and
        // 48 degrees past its start.
        var r = Rng.Range(0.2f * g, 0.8f * g);
        var f = travel / 360 - MathF.Truncate(travel / 360);
        // What the free travel lacks to reach the target, divided among the frames of the first
        // half. With the arrow at 0, a sector starting at 300 and r at 30, the wheel stops at 90:
        // the start then lies at 30 and the arrow points midway into the sector.
        var offset = (SectorAngle(_winSectore) - f * 360 + WheelAngle - ArrowAngle - r) / (TimeSpin * 0.5f);

        SetAllStartPrizeAngles();
        var ending = false;
        t = 0;
        for (var frame = 0; frame < TimeSpin; frame++)
        {
            t += step;
            if (frame >= TimeSpin / 2)
                offset = 0;
            if (!ending && t >= 0.6f)
            {
                ending = true;
                rolling?.Stop();
                Audio.PlayAction(Audio.Action.OnFortune2_RollingEnd);
            }
            WheelTransform.LocalRotation = ConvermAngle(WheelAngle - Curve.Evaluate(t) * MaxSpeed - offset);
            CogsRound(WheelAngle);
            SetAllStartPrizeAngles();
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(StopPause);
        // IsSpinning stays true until the prize has been shown and the sector closed, or the last
        // prize settled.
        yield return Wait.For(SectorOff(-1, start: false));
        IsSpinning = false;
    }

    private IEnumerator<Wait> SectorOff(int sectore, bool start)
    {
        float frames;
        int o;
        if (sectore == -1)
        {
            (o, frames) = (_winSectore, SectoreCloseTime);
            Sectores[o].PrizeBack.Active = false;
            Audio.PlayAction(Audio.Action.OnFortune3_Reward);
            yield return Wait.For(ItemRewardet(o));
            // The winner still counts as open here, so two means that one other prize is left.
            // DelayLastReward then refills the wheel and allows spinning itself, so the closing
            // below is skipped.
            if (GetActiveSectoresCount() == 2)
            {
                yield return Wait.For(DelayLastReward());
                yield break;
            }
        }
        else
        {
            (o, frames) = (sectore, 1);
            Sectores[o].PrizeBack.Active = false;
        }

        var n = GetActiveSectoresCount();
        var g = GetAngBeetvenSectores();
        var h = AngleOf(Sectores[o].Holder);
        var next = GetNextIndex(o);
        var offsets = new Dictionary<int, int>();
        // The header does all the work: it numbers the open sectors clockwise from the closing
        // one, 0 for the nearest. TryAdd ends the walk if it comes round without meeting o.
        for (var (i, d) = (next, 0); i != o && offsets.TryAdd(i, d); i = GetNextIndex(i), d++)
        {
        }

        // What each remaining sector gains. With six of 60 degrees, five gain 12 each and end at
        // 72; the fill amounts go from 1/6 to 1/5 to match.
        var share = g / Math.Max(1, n - 1);
        for (var k = 1; k <= frames; k++)
        {
            var closing = Sectores[o];
            closing.Fill.FillAmount -= 1f / (n * frames);
            closing.FillObj.LocalRotation = closing.Holder.LocalRotation = Maths.Repeat(h - g / frames * k, 360);
            foreach (var (i, d) in offsets)
            {
                var sector = Sectores[i];
                sector.Fill.FillAmount += 1f / (n * (n - 1) * frames);
                // The nearest sector keeps its start, where the closing one shrinks to nothing. It
                // grows at its far end only, so its prize moves by half the gain.
                if (i == next)
                {
                    sector.PrizeBack.LocalRotation = Maths.Repeat(sector.PrizeBack.LocalRotation - share * 0.5f / frames, 360);
                    continue;
                }
                // Each further sector must also make room for the growth before it: with a gain of
                // 12, sector d = 1 starts 12 degrees further on, and its prize, kept in the
                // middle, moves 18.
                sector.PrizeBack.LocalRotation = Maths.Repeat(sector.PrizeBack.LocalRotation - (share / frames * d + share * 0.5f / frames), 360);
                sector.FillObj.LocalRotation = Maths.Repeat(sector.FillObj.LocalRotation - share / frames * d, 360);
                sector.Holder.LocalRotation = sector.FillObj.LocalRotation;
            }
            SetAllStartPrizeAngles();
            yield return Wait.Frame;
        }

        Sectores[o].FillObj.Active = Sectores[o].Holder.Active = false;
        // Left until the shares are settled, since the count and angles taken above rely on the
        // closing sector still being open.
        Sectores[o].IsOn = false;
        SetCanSpin(true);
        if (!start)
            ProgressManager.cloudprog.Save();
    }
}
