/*
 * Runs ten online races in one game and compares what is left in the menu after the last with what
 * was left after the first. Three things are followed: delegates on static fields and events,
 * nodes in the scenes, and the nodes of the first race, held by weak references. The first race is
 * the baseline, so what is set up once and stays does not count as growth.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rustmaw.Tests;

public sealed class RaceAfterRaceTests
{
    private const int Races = 10;
    private const float RaceSeconds = 150;

    [GameFact]
    public void TenRacesLeaveListenersObjectsAndMemoryWhereTheFirstLeftThem()
    {
        using var game = TestGame.Start(Lobbies.Regular with { Rubies = 100_000 });
        Menu.Enter(game);
        var after = new List<(int Listeners, int Nodes)>();
        var firstRace = new List<WeakReference>();
        for (var race = 0; race < Races; race++)
        {
            Lobbies.Enter(game);
            game.WaitUntil(() => Result08_View.instance is { _finishOpenned: true }, RaceSeconds);
            // Taken while the results are still up, so the race's own nodes are among them. Weak
            // references let the collector free them, where a plain list would keep them alive
            // itself.
            if (race == 0)
                firstRace.AddRange(Scenes.AllNodes(includeInactive: true).Select(node => new WeakReference(node)));
            game.RunSeconds(8);
            game.Click("RaceBut");
            Adverts.SitThrough(game);
            game.WaitForScene(MainMenuLayout.Name);
            game.RunSeconds(3);
            after.Add((Listeners(), Scenes.AllNodes(includeInactive: true).Count()));
        }

        var (first, last) = (after[0], after[^1]);
        Assert.Equal(Races, ProgressManager.stat.races);
        Assert.Equal(first.Listeners, last.Listeners);
        Assert.Equal(first.Nodes, last.Nodes);

        // Other tests share the process's memory, so what the first race held is followed instead: only what lives on
        // through every scene may stay.
        var kept = Scenes.AllNodes(includeInactive: true).ToHashSet();
        Collect();
        // A node that is still in a scene may live. One that has left the scenes but survived the
        // collection is held by something, and its name is reported.
        Assert.Empty(firstRace.Where(reference => reference.Target is Node node && !kept.Contains(node)).Select(reference => ((Node)reference.Target!).Name));
    }

    /// <summary>Everyone on the game's static events, where a destroyed screen would go on hearing them.</summary>
    private static int Listeners() => typeof(MultiplayerRaceManager).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType) && !field.IsDefined(typeof(CompilerGeneratedAttribute)) || IsEvent(field))
        .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    /// <summary>
    /// A field-like event is stored in a field of the same name that is marked as compiler
    /// generated, so the filter on that mark would drop it. Matching the field to its event brings
    /// it back in.
    /// </summary>
    private static bool IsEvent(FieldInfo field) =>
        typeof(Delegate).IsAssignableFrom(field.FieldType) && field.DeclaringType!.GetEvent(field.Name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic) is not null;

    /// <summary>
    /// The second pass frees objects that the first had to keep until their finalizers had run.
    /// </summary>
    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
