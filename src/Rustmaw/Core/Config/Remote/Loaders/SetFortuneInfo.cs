namespace Rustmaw;

/// <summary>The wheel of fortune. The constants document sets both values too; this one gives whole hours.</summary>
public sealed class SetFortuneInfo() : ConfigLoader(35)
{
    protected override void Apply(RemoteRow document)
    {
        ExtensionMethods.GameConstants.SkinPercent = document.Int("SkinPercent");
        ExtensionMethods.GameConstants.RefreshTimeHour = document.Int("RefreshTimeHour");
    }
}
