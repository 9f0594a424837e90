using System.Reflection;

namespace Korvane.Progress;

/// <summary>
/// A singleton whose every field is kept in the <see cref="Store"/>, as XML under a key of its own. It loads itself on first
/// use, and saves itself after each scene load, on pause and resume, and on quit.
/// </summary>
public abstract class ProgressBase<T> : Component where T : ProgressBase<T>, new()
{
    /// <summary>Added to a field's key to keep a text that could not be read, so that it can be mended by hand.</summary>
    public const string DamagedSuffix = "+damaged";

    private static readonly FieldInfo[] Fields =
    [
        .. typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken),
    ];

    private static Task? warmingUp;

    /// <summary>The fields that could be read neither from the save nor from the one before it, by name.</summary>
    private readonly HashSet<string> startedAfresh = [];

    public static T instance => Instances.Find<T>() ?? Instances.GetKept<T>(() => new Node("_progress").With(new T()));

    public static T GetInstance() => instance;

    /// <summary>
    /// The first use of each field's serialiser generates and compiles code, which takes many frames in all. This has it done
    /// on another thread, with throw-away objects.
    /// </summary>
    public static Task WarmUp()
    {
        var world = World.Current;
        return warmingUp ??= Task.Run(() =>
        {
            // Only for the constructors, which may read the wall clock.
            using var scope = world.Enter();
            foreach (var type in Fields.Select(field => field.FieldType))
                ProgressXml.Deserialize(ProgressXml.Serialize(Activator.CreateInstance(type)!), type);
        });
    }

    /// <summary>Writes every field, and sends the store to the disk without waiting for it.</summary>
    public void Save() => Save(Fields);

    public void Save<TField>() => Save(Fields.Where(field => field.FieldType == typeof(TField)));

    public void SaveField(string fieldName) => Save(Fields.Where(field => field.Name == fieldName));

    public void LoadAllFields()
    {
        foreach (var field in Fields)
        {
            if (field.FieldType.IsArray)
                LoadArrayField(field);
            else
                LoadField(field);
        }
        OnFieldsReplaced();
    }

    public void ClearAllFields()
    {
        startedAfresh.Clear();
        foreach (var field in Fields)
            CreateDefaultField(field);
        OnFieldsReplaced();
    }

    /// <summary>Whether that field could be read neither from the save nor from the one before it, and started afresh.</summary>
    public bool StartedAfresh(string fieldName) => startedAfresh.Contains(fieldName);

    /// <summary>The fields that started afresh have come back from elsewhere, or will not.</summary>
    public void ForgetStartedAfresh() => startedAfresh.Clear();

    /// <summary>All fields have just been loaded or cleared: the place for rules that span several of them.</summary>
    protected virtual void OnFieldsReplaced() { }

    protected override void OnCreate()
    {
        WarmUp();
        LoadAllFields();
    }

    /// <summary>
    /// The last write has failed: the disk is full, or the folder may not be written to. Called on every frame until the
    /// next write.
    /// </summary>
    protected virtual void OnSaveFailed() { }

    protected override void OnFrame()
    {
        if (Store.LastWriteFailed)
            OnSaveFailed();
    }

    protected override void OnSceneLoaded() => Save();

    protected override void OnPause(bool paused) => Save();

    protected override void OnQuit(QuitRequest request) => Save();

    // Without the namespace, so that moving the code does not orphan the players' saves.
    private static string KeyOf(FieldInfo field) =>
        $"{field.FieldType.FullName![(field.FieldType.Namespace!.Length + 1)..]}+{field.Name}";

    private void Save(IEnumerable<FieldInfo> fields)
    {
        foreach (var field in fields)
            Store.Set(KeyOf(field), ProgressXml.Serialize(field.GetValue(this)!, field.FieldType));
        Store.Flush();
    }

    private void LoadField(FieldInfo field)
    {
        var key = KeyOf(field);
        if (!Store.Has(key))
        {
            CreateDefaultField(field);
            return;
        }

        if (Read(field, key) is { } value)
            field.SetValue(this, value);
        else
            CreateDefaultField(field);
    }

    /// <summary>A stored array shorter than the current one keeps the current length, with default items at its end.</summary>
    private void LoadArrayField(FieldInfo field)
    {
        var key = KeyOf(field);
        if (!Store.Has(key) || Read(field, key) is not Array stored)
        {
            CreateDefaultField(field);
            return;
        }

        var arrayLength = Math.Max(stored.Length, ((Array?)field.GetValue(this))?.Length ?? 0);
        CreateDefaultField(field, arrayLength);
        var fresh = (Array)field.GetValue(this)!;
        for (var i = 0; i < stored.Length; i++)
        {
            if (stored.GetValue(i) is { } item)
                fresh.SetValue(item, i);
        }
    }

    /// <summary>
    /// A text that cannot be read is kept aside, so that it can be mended by hand, and the field comes back as it was in the
    /// save before. Nothing if that cannot be read either, for the field to start afresh.
    /// </summary>
    private object? Read(FieldInfo field, string key)
    {
        var text = Store.GetString(key);
        if (TryRead(text, field.FieldType, out var problem) is { } value)
            return value;

        Store.Set(key + DamagedSuffix, text);
        if (Store.GetEarlier(key) is { } earlier && earlier != text && TryRead(earlier, field.FieldType, out _) is { } mended)
        {
            Log.Warning($"The saved \"{key}\" is set aside as \"{key}{DamagedSuffix}\" and comes back from the save before. {problem}");
            return mended;
        }

        startedAfresh.Add(field.Name);
        Log.Warning($"The saved \"{key}\" is set aside as \"{key}{DamagedSuffix}\" and starts afresh. {problem}");
        return null;
    }

    private static object? TryRead(string text, Type type, out string problem)
    {
        try
        {
            problem = "";
            return ProgressXml.Deserialize(text, type);
        }
        catch (InvalidDataException exception)
        {
            problem = exception.Message;
            return null;
        }
    }

    /// <param name="arrayLength">For an array, how many default items it gets; a negative number keeps its length.</param>
    private void CreateDefaultField(FieldInfo field, int arrayLength = -1)
    {
        if (field.FieldType.GetElementType() is not { } element)
        {
            field.SetValue(this, Activator.CreateInstance(field.FieldType));
            return;
        }

        var length = arrayLength >= 0 ? arrayLength : ((Array?)field.GetValue(this))?.Length ?? 0;
        var array = Array.CreateInstance(element, length);
        for (var i = 0; i < length; i++)
            array.SetValue(Activator.CreateInstance(element), i);
        field.SetValue(this, array);
    }
}
