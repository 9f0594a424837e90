/*
 * Stands in for an xUnit test method so that its body runs through Playtest. The runner reads
 * Method through the interface and gets a Detour, which answers questions about the test from the
 * real method. When the runner calls Invoke on it, the real method and its arguments go to
 * Playtest.RunKept.
 */
using System.Globalization;
using System.Reflection;
using Xunit.v3;

namespace Rustmaw.Testing;

/// <summary>
/// A test method that, when the runner invokes it, goes through <see cref="Playtest.RunKept"/>. So names, filters, data rows,
/// skipping and reports all stay the runner's own.
/// </summary>
public sealed class IsolatedTestMethod : XunitTestMethod, IXunitTestMethod
{
    [Obsolete("Only for the runner's deserializer.")]
    public IsolatedTestMethod() { }

    /// <summary>
    /// Keeps the unique ID, so the runner knows the test by the same identity as without the
    /// wrapper.
    /// </summary>
    public IsolatedTestMethod(IXunitTestMethod test)
        : base(test.TestClass, test.Method, test.TestMethodArguments, test.UniqueID) { }

    /// <summary>
    /// Only callers through the interface get the detour; the class's own Method stays the real
    /// one. Each read makes a new object, so two reads are not equal.
    /// </summary>
    MethodInfo IXunitTestMethod.Method => new Detour(Method);

    /// <summary>Passes for the method in all but <see cref="Invoke"/>. As a static, it needs no test object.</summary>
    private sealed class Detour(MethodInfo method) : MethodInfo
    {
        /// <summary>
        /// IsStatic is read from these flags; the others stay as they are.
        /// </summary>
        public override MethodAttributes Attributes => method.Attributes | MethodAttributes.Static;
        public override Type? DeclaringType => method.DeclaringType;
        public override int MetadataToken => method.MetadataToken;
        public override RuntimeMethodHandle MethodHandle => method.MethodHandle;
        public override string Name => method.Name;
        public override Type? ReflectedType => method.ReflectedType;
        public override Type ReturnType => method.ReturnType;
        public override ICustomAttributeProvider ReturnTypeCustomAttributes => method.ReturnTypeCustomAttributes;

        public override object? Invoke(
            object? obj, BindingFlags invokeAttr, Binder? binder, object?[]? parameters, CultureInfo? culture)
        {
            // The test object, binder and culture are dropped, and null arguments become an empty
            // array. What RunKept throws reaches the runner as it is.
            Playtest.RunKept(method, parameters ?? []);
            return null;
        }

        public override MethodInfo GetBaseDefinition() => method.GetBaseDefinition();

        public override object[] GetCustomAttributes(bool inherit) => method.GetCustomAttributes(inherit);

        public override object[] GetCustomAttributes(Type attributeType, bool inherit) =>
            method.GetCustomAttributes(attributeType, inherit);

        public override Type[] GetGenericArguments() => method.GetGenericArguments();

        public override MethodImplAttributes GetMethodImplementationFlags() => method.GetMethodImplementationFlags();

        public override ParameterInfo[] GetParameters() => method.GetParameters();

        public override bool IsDefined(Type attributeType, bool inherit) => method.IsDefined(attributeType, inherit);
    }
}
