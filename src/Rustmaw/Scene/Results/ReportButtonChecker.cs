namespace Rustmaw;

/// <summary>Hides its object when no report is left today.</summary>
public sealed class ReportButtonChecker : Component
{
    protected override void OnEnable()
    {
        if (ReportManager.ReportsAvailable() <= 0)
            Node.Active = false;
    }
}
