namespace Rustmaw;

/// <summary>The rating's coefficients, each under the name of its field.</summary>
public sealed class SetRatingInfo() : ConfigLoader(39)
{
    protected override void Apply(RemoteRow document)
    {
        foreach (var row in document.Rows("RatingConstants"))
        {
            foreach (var field in typeof(RatingConfig).GetFields())
                field.SetValue(ExtensionMethods.RatingConfig, row.Single(field.Name));
        }
    }
}
