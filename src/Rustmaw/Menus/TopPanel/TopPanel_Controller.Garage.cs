/*
 * Lays out the top panel for the garage and runs the discount's countdown there. LayOutForGarage
 * copies Game.isDiscount into _discountTimer and schedules the energy cells; OnFrame then calls
 * CountDiscountDown while that flag is set and the stage is the garage. EnergyCellsPanelShow moves
 * the cells and the discount together, and opening a window calls it to hide both.
 */
using static Rustmaw.GameManager;

namespace Rustmaw;

// What the panel shows in the garage alone: the energy cells, and a discount while it lasts.
public sealed partial class TopPanel_Controller
{
    private const float EnergyCellsDelay = 2;

    private bool _discountTimer;

    public required Animator EnergyCellsAnim { get; init; }

    // Engine, turbo, rotation and torque.
    public required Text EnergyCellsText1 { get; init; }
    public required Text EnergyCellsText2 { get; init; }
    public required Text EnergyCellsText3 { get; init; }
    public required Text EnergyCellsText4 { get; init; }
    public required Animator DiscountPanelAnim { get; init; }
    public required Text DiscountPercText { get; init; }
    public required Text DiscountTimeText { get; init; }
    public required Node MaxUpg_Obj { get; init; }
    public required TopPane_MaxUpg_Controller MaxUpg_Controller { get; init; }

    public Node EnergyCellsObj => EnergyCellsAnim.Node;
    public Node DiscountObj => DiscountPanelAnim.Node;

    public void SetEnergyCellsInfo()
    {
        // Zip pairs by position, so the counts must stay in the order of the texts below.
        int[] cells = [Game.Upgrade1Engine, Game.Upgrade2Turbo, Game.Upgrade3Rotation, Game.Upgrade4Torque];
        foreach (var (text, count) in new[] { EnergyCellsText1, EnergyCellsText2, EnergyCellsText3, EnergyCellsText4 }.Zip(cells))
            text.Value = $"{count}";
    }

    /// <param name="start">Act whatever the stage; otherwise only in the garage or a window opened from it.</param>
    public void EnergyCellsPanelShow(bool show, bool start)
    {
        // Manager.LastStage keeps the screen beneath a window, so a shop opened from the garage
        // still passes.
        if (!start && Stage != GameStage.Garage && Manager.LastStage != GameStage.Garage)
            return;

        DiscountShowHide(show && Game.isDiscount);
        EnergyCellsAnim.SetBool(IsOn, show);
        if (show)
            SetEnergyCellsInfo();
    }

    public void DiscountShowHide(bool show)
    {
        DiscountPanelAnim.SetBool(IsOn, show);
        if (show)
            DiscountPercText.Value = $"-{ExtensionMethods.ChestsInfo.DiscountPerc}%";
    }

    protected override void OnFrame()
    {
        if (_discountTimer && Stage == GameStage.Garage)
            CountDiscountDown();
    }

    private void LayOutForGarage()
    {
        MaxUpg_Obj.Active = true;
        LayOutWithBackPage("GARAGE");
        ShowMoney();

        _discountTimer = Game.isDiscount;
        if (_discountTimer)
        {
            // Shown before the first count, so that a discount already over ends up hidden.
            DiscountShowHide(true);
            CountDiscountDown();
        }

        // HasOpenWindow is read when the delay ends, so a window opened meanwhile keeps the cells
        // hidden.
        After(Wait.Seconds(EnergyCellsDelay), () => EnergyCellsPanelShow(!HasOpenWindow, start: true));
    }

    private void CountDiscountDown()
    {
        // With 1 h 2 min 3.9 s left the text reads 01:02:03; exactly zero still reads 00:00:00,
        // and only less ends the discount.
        var left = Game.DiscountTime - Time.Now;
        if (left >= TimeSpan.Zero)
        {
            DiscountTimeText.Value = $@"{left:hh\:mm\:ss}";
            return;
        }

        // With the game's flag cleared too, EnergyCellsPanelShow does not bring the discount back.
        _discountTimer = Game.isDiscount = false;
        DiscountShowHide(false);
    }
}
