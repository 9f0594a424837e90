/*
 * Saves the public numbers and switches of a car's modules to an XML file and puts them back by
 * reflection. Saving turns each module into a record of its type name and a small XML text, and
 * the list of records is then serialised as a whole. Loading reverses this, matches records to
 * modules by type name alone, and then runs Init so that the modules act on the new values.
 */
using System.Globalization;
using System.Reflection;
using System.Xml.Linq;

namespace Korvane.Car2D;

/// <summary>A developer's aid: saves the numbers and switches of a car's modules to a file, and loads them back.</summary>
public sealed class Car2DModulesSettings : Component
{
    public string FileName { get; set; } = "CarDefaultSettings";

    public List<Car2DModuleBase> modules => [.. Node.Components.OfType<Car2DModuleBase>()];

    public static string removeFolderNames(string fullPath) => fullPath[(fullPath.LastIndexOf('/') + 1)..];

    public void Save(string fileName) =>
        Write(fileName, modules.ConvertAll(module => new SaveCar { type = TypeOf(module), data = Describe(module) }));

    /// <summary>
    /// Replaces the data of the entries that have this module's type and keeps the others. It adds
    /// no entry, and the file must already exist because it is read first.
    /// </summary>
    public static void Save(Car2DModuleBase module, string fileName)
    {
        var saved = Read(fileName);
        foreach (var entry in saved.Where(entry => entry.type == TypeOf(module)))
            entry.data = Describe(module);
        Write(fileName, saved);
    }

    public void Load(string fileName)
    {
        var saved = Read(fileName);
        // A module without an entry is skipped altogether, so its Init does not run either.
        foreach (var module in modules.Where(module => saved.Exists(entry => entry.type == TypeOf(module))))
        {
            Restore(module, saved);
            module.Init();
        }
    }

    public void Load(Car2DModuleBase module, string fileName)
    {
        Restore(module, Read(fileName));
        foreach (var alike in modules.Where(other => TypeOf(other) == TypeOf(module)))
            alike.Init();
    }

    private static string TypeOf(Car2DModuleBase module) => module.GetType().FullName!;

    /// <summary>
    /// Any folder in the name is dropped: "a/b" ends up as b.xml in Resources.
    /// </summary>
    private static string PathOf(string fileName) =>
        Path.Combine(App.DataFolder, "Resources", Path.GetFileName(fileName) + ".xml");

    private static List<SaveCar> Read(string fileName) =>
        ProgressXml.Deserialize<List<SaveCar>>(File.ReadAllText(PathOf(fileName)));

    private static void Write(string fileName, List<SaveCar> saved)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(fileName))!);
        File.WriteAllText(PathOf(fileName), ProgressXml.Serialize(saved));
    }

    /// <summary>
    /// Nullable numbers drop out because their type code is Object. Enums need a test of their own,
    /// as they report the code of their underlying integer.
    /// </summary>
    private static IEnumerable<PropertyInfo> SettingsOf(Car2DModuleBase module) => module.GetType()
        .GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
        .Where(setting => setting.SetMethod is { IsPublic: true }
            && Type.GetTypeCode(setting.PropertyType) is TypeCode.Int32 or TypeCode.Single or TypeCode.Boolean
            && !setting.PropertyType.IsEnum);

    private static string Describe(Car2DModuleBase module) => new XElement(
        module.GetType().Name,
        SettingsOf(module).Select(setting => new XElement(setting.Name, setting.GetValue(module)))).ToString();

    private static void Restore(Car2DModuleBase module, List<SaveCar> saved)
    {
        foreach (var record in saved.Where(entry => entry.type == TypeOf(module)).Select(entry => XElement.Parse(entry.data)))
        {
            foreach (var setting in SettingsOf(module))
            {
                // A setting that the record lacks keeps its present value.
                if (record.Element(setting.Name) is { } element)
                    setting.SetValue(module, Convert.ChangeType(element.Value, setting.PropertyType, CultureInfo.InvariantCulture));
            }
        }
    }

    public sealed class SaveCar
    {
        public string type = "", data = "";
    }
}
