using System.Runtime.CompilerServices;
using Xunit;
using Xunit.v3;

namespace Rustmaw.Testing;

/// <summary>
/// A test with game statics of its own: see <see cref="Playtest.Run"/>. It returns void, and its class is not a base
/// class and has a parameterless constructor.
/// </summary>
[XunitTestCaseDiscoverer(typeof(GameFactDiscoverer))]
public sealed class GameFactAttribute(
    [CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
    : FactAttribute(sourceFilePath, sourceLineNumber);

/// <summary>A <see cref="GameFactAttribute"/> for each row. Of the game's types a row can hold only enumerations.</summary>
[XunitTestCaseDiscoverer(typeof(GameTheoryDiscoverer))]
public sealed class GameTheoryAttribute(
    [CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
    : TheoryAttribute(sourceFilePath, sourceLineNumber);
