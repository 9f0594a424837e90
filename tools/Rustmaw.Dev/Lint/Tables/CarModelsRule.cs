namespace Rustmaw.Dev;

/// <summary>Each car of the table can be built, with all its skins and mounts.</summary>
internal sealed class CarModelsRule() : TableRule<CarsInfoScript>("_CarsInfo")
{
    protected override IEnumerable<(bool, string)> Rules(CarsInfoScript table)
    {
        var skins = Read<SkinsConfigScript>("_SkinsConfig").Cars;
        var mounts = Read<CustomizationInfoScript>("_CustomizationInfo").Types;
        foreach (var car in table.CarsInfo)
        {
            if (car.Prefab is not { Exists: true } template)
            {
                yield return (false, $"car {car.ID} has no rig in content/config/cars");
                continue;
            }

            var model = template.Build();
            foreach (var mount in mounts)
                yield return (model.Tree().Any(node => node.Tag == mount.Name), $"{template.Name} has no {mount.Name} mount");

            // The engine draws a variant that a file lacks as the stock look, without a word.
            var art = model.Child("Shell/body").Get<SpriteRenderer>().Sprite!.Name.Split('#')[0];
            var drawing = File.ReadAllText(Content.FullPath($"art/{art}.svg"));
            foreach (var skin in skins.Find(row => row.CarId == car.ID)?.Skins ?? [])
            {
                var variant = skin.Index + 1;
                yield return (drawing.Contains($"--{variant}\"", StringComparison.Ordinal), $"{art} has no skin {variant}");
                yield return (skin.Ico?.Name == $"{art}@{variant}", $"skin {skin.Index} of car {car.ID} needs {art}'s picture");
            }
        }
    }
}
