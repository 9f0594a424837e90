/*
 * Opens the two legal pages in response to their buttons and brings up the advert consent window
 * through its own controller. The buttons are wired when the component is enabled, and both page
 * buttons share one helper that plays the click and opens the link.
 */
namespace Rustmaw;

/// <summary>The terms of use, the privacy policy, and the question about adverts for those who are asked it.</summary>
public sealed class Settings_Terms : Component, ISettingsPanel
{
    public const string TermsLink = "https://example.com/rustmaw/terms-of-service";
    public const string PrivacyLink = "https://example.com/rustmaw/privacy-policy";

    public required Node PanelObj { get; init; }
    public required Button TermsOfUse_But { get; init; }
    public required Button Privacy_Policy_But { get; init; }
    public required Button GDPR_But { get; init; }

    public void Show() => PanelObj.Active = true;

    public void Hide() => PanelObj.Active = false;

    public void TermsOfUsePress() => Open(TermsLink);

    public void Privacy_PolicyPress() => Open(PrivacyLink);

    public void GDPR_Press()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        GDPR_Controller.instance.ShowWindow();
    }

    protected override void OnEnable()
    {
        Listen(TermsOfUse_But.Clicked, TermsOfUsePress);
        Listen(Privacy_Policy_But.Clicked, Privacy_PolicyPress);
        Listen(GDPR_But.Clicked, GDPR_Press);
        // The consent button appears only where the setting asks for it. The setting is read here
        // alone, so a later change shows at the next enabling.
        GDPR_But.Node.Active = ProgressManager.settings.ShowGDPR_OnCountry;
    }

    private static void Open(string link)
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        Links.Open(link);
    }
}
