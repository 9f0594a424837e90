/*
 * Wraps each test method in an IsolatedTestMethod before the stock xUnit discoverers build cases
 * from it, so that the cases carry the wrapper to the runner.
 */
using Xunit.Sdk;
using Xunit.v3;

namespace Rustmaw.Testing;

// Both find tests as usual, but under an IsolatedTestMethod.

public sealed class GameFactDiscoverer : FactDiscoverer
{
    public override ValueTask<IReadOnlyCollection<IXunitTestCase>> Discover(
        ITestFrameworkDiscoveryOptions discoveryOptions, IXunitTestMethod testMethod, IFactAttribute factAttribute) =>
        base.Discover(discoveryOptions, new IsolatedTestMethod(testMethod), factAttribute);
}

public sealed class GameTheoryDiscoverer : TheoryDiscoverer
{
    /// <summary>
    /// The wrapper goes in before the data rows become cases, so they too run through it.
    /// </summary>
    public override ValueTask<IReadOnlyCollection<IXunitTestCase>> Discover(
        ITestFrameworkDiscoveryOptions discoveryOptions, IXunitTestMethod testMethod, IFactAttribute factAttribute) =>
        base.Discover(discoveryOptions, new IsolatedTestMethod(testMethod), factAttribute);
}
