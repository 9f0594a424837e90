/*
 * Reads delegate fields by reflection and writes one log entry naming who is attached to them. The
 * two public overloads only choose the fields; Write filters, formats and logs them.
 */
using System.Reflection;
using System.Text;

namespace Rustmaw;

/// <summary>Writes to the log who listens to an object's or a type's delegates, one line a delegate field.</summary>
public static class LogSubscribres
{
    /// <summary>
    /// DeclaredOnly leaves out fields inherited from a base class, so pass the base type itself to
    /// see its static ones.
    /// </summary>
    private const BindingFlags AnyField = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void LogDelegateSubscribersByReflection(object obj) =>
        Write(obj.GetType().GetFields(AnyField | BindingFlags.Instance | BindingFlags.Static), obj);

    public static void LogDelegateSubscribersByReflection(Type type) => Write(type.GetFields(AnyField | BindingFlags.Static), null);

    private static void Write(FieldInfo[] fields, object? owner)
    {
        var text = new StringBuilder();
        foreach (var field in fields.OrderBy(field => field.MetadataToken))
        {
            // A delegate field with no listeners holds null and gets no line.
            if (!typeof(Delegate).IsAssignableFrom(field.FieldType) || field.GetValue(field.IsStatic ? null : owner) is not Delegate value)
                continue;
            text.Append(field.Name).Append(":\t");
            // A listener that is a static method has no Target, so it is left out.
            foreach (var listener in value.GetInvocationList().Where(listener => listener.Target is not null))
                text.Append(listener.Target!.GetType().Name).Append('+').Append(listener.Method.Name).Append(';');
            text.Append('\n');
        }
        Log.Info(text.ToString());
    }
}
