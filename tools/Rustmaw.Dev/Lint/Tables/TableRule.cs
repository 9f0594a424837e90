namespace Rustmaw.Dev;

/// <summary>Loads one table of content/config, and holds it to what the game's code takes for granted.</summary>
internal abstract class TableRule<TTable>(string name) : ILintRule
{
    /// <summary>What must hold, each with the words for it.</summary>
    protected abstract IEnumerable<(bool Holds, string Rule)> Rules(TTable table);

    public void Check(Linter lint)
    {
        var place = $"content/{ExtensionMethods.PathOfTable(name)}";
        lint.Try(place, () =>
        {
            foreach (var (_, rule) in Rules(Read<TTable>(name)).Where(rule => !rule.Holds))
                lint.Report(place, rule);
        });
    }

    protected static List<CarInfo> ReadCars() => Read<CarsInfoScript>("_CarsInfo").CarsInfo;

    protected static T Read<T>(string table) => Content.ReadJson<T>(ExtensionMethods.PathOfTable(table));

    /// <summary>The numbers are exactly first, first + 1 and so on, that many of them.</summary>
    protected static bool Counts(IEnumerable<int> numbers, int first, int count) =>
        numbers.SequenceEqual(Enumerable.Range(first, count));

    protected static bool Rises(IEnumerable<int> numbers) => numbers.Zip(numbers.Skip(1)).All(pair => pair.First < pair.Second);

    protected static IEnumerable<(bool, string)> Translated(IEnumerable<string> keys) =>
        from path in Content.List("locale", "*.json")
        let code = Path.GetFileNameWithoutExtension(path)
        let texts = LocaleFile.Read(code).Texts
        from key in keys
        select (!string.IsNullOrEmpty(texts.GetValueOrDefault(key)), $"no text for \"{key}\" in {code}");
}
