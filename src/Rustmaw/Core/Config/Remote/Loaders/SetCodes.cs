namespace Rustmaw;

/// <summary>The promo codes. They are fetched once a run, or again at the next boot if that failed.</summary>
public sealed class SetCodes() : ConfigLoader(44)
{
    private Sequence? loading;

    // It loads whenever it comes alive while there are no codes, rather than once.
    protected override void OnStart() { }

    protected override void OnEnable()
    {
        if (GameManager.instance.ListCodes.Count == 0 && loading is not { IsRunning: true })
            loading = Run(LoadInfo());
    }

    private IEnumerator<Wait> LoadInfo() => checkPrice();

    protected override void Apply(RemoteRow document) =>
        GameManager.instance.ListCodes.AddRange(document.Rows("Codes").ConvertAll(ReadCode));

    private static GameManager.Code ReadCode(RemoteRow row) => new()
    {
        SecretCode = row.Text("SecretCode"),
        StartDate = row.Text("StartDate"),
        FinDate = row.Text("FinDate"),
        RewardType = row.Int("RewardType"),
        RewardCount = row.Text("RewardCount"),
    };
}
