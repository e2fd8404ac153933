using System.Collections;
using System.Reflection;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Engine.Physics;

/// <summary>
/// Makes room ahead of need in the solver's own lists, which it otherwise grows as bodies first fall, touch and come
/// to rest: garbage in the frames of a fight's first kills and blasts. The solver has no settings for their sizes, so
/// they are reached by name; a name that is no longer there fails the level's loading rather than going unnoticed.
/// </summary>
internal static class SolverRoom
{
    // A little over what the heaviest fights reach, with a few dozen limbs and splinters falling at once.
    private static readonly (string Store, int Room)[] WorldStores =
    [
        ("sortedContacts", 1024),
        ("sortedConstraints", 2048),
        ("sortedSmallConstraints", 2048),
        ("islandRanges", 256),
        ("handleToIsland", 2048),
        ("inactivateIslands", 1024),
        ("dispatchArbiters", 256),
        ("ccdBodies", 512),
        ("ccdBodySet", 512),
        ("ccdShapes", 512),
        ("ccdQueries", 512),
        ("ccdContacts", 256),
        ("ccdPairs", 256),
    ];

    private static readonly (string Store, int Room)[] BagStores = [("deferredArbiters", 256), ("brokenArbiters", 256)];

    // Touches that may be alive at once, and islands split off as figures come apart.
    private const int Touches = 512;
    private const int Islands = 256;

    // The touches are kept in a few tables by the bodies that they join, and not evenly: what lies on one broad piece
    // of ground crowds one table. A refinery's heaviest fights put 68 of their 194 touches in one.
    private const int TouchesInATable = Touches / 4;

    // What one island holds when figures lie on each other.
    private const int IslandRoom = 40;

    // The bodies of the largest island, and the nodes of the tree of bounds that move or are walked in a step.
    private const int ThreadRoom = 1024;

    private static readonly string[] IslandWalks =
    [
        "leftSearchQueue",
        "rightSearchQueue",
        "visitedBodiesLeft",
        "visitedBodiesRight",
    ];

    // The shapes swept at once along their way in a step, when a blast throws its pieces among falling figures, and
    // what each meets on its way: a limb thrown into the snow base's heaps of crates and bodies meets more than 8.
    private const int SweptShapes = 256;
    private const int SweepHits = 16;

    // A falling limb's touches and ties; the scenery under a heap of them touches more.
    private const int BodyShapes = 8;
    private const int BodyRoom = 16;
    private const int SceneryRoom = 32;
    private const int SpareRoom = 8;

    // Broad ground takes about as many touches as square metres of it are strewn with pieces and limbs.
    private const int MostSceneryRoom = 256;

    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    private static readonly Dictionary<Type, Action<object, int>> Growers = [];

    /// <summary>Room in the world's own lists and pools, once the rehearsal in it is over.</summary>
    public static void MakeIn(World world)
    {
        foreach (var (store, room) in WorldStores)
            Reserve(Store(world, store), room);
        foreach (var (store, room) in BagStores)
            Widen(Store(world, store), room);
        Widen(Store(world.DynamicTree, "movedProxies"), ThreadRoom);
        Reserve(Store(world.DynamicTree, "freeNodes"), ThreadRoom);
        foreach (object shard in (Array)Store(Store(world, "arbiters"), "dictionaries"))
            Reserve(shard, TouchesInATable);

        var arbiters = (Stack<Arbiter>)Store(world, "arbiterPool");
        while (arbiters.Count < Touches)
            arbiters.Push(new Arbiter());
        var islands = (Stack<Island>)Store(world, "islandPool");
        foreach (var island in islands)
            ForIsland(island);
        while (islands.Count < Islands)
            islands.Push(ForIsland(new Island()));
        foreach (var island in world.Islands)
            ForIsland(island);

        // One query for each shape swept in a step, made as more are swept at once than ever before.
        var queries = (IList)Store(world, "ccdQueries");
        var query = queries.GetType().GetGenericArguments()[0];
        while (queries.Count < SweptShapes)
            queries.Add(Activator.CreateInstance(query, Own, null, [world], null));
        foreach (object made in queries)
            Reserve(Store(made, "Hits"), SweepHits);
    }

    /// <summary>
    /// Room in what the solver keeps for each thread that steps a world, as it walks islands to split them and its
    /// tree of bounds to find what overlaps, once the thread has stepped one and so made them.
    /// </summary>
    public static void MakeForThread()
    {
        var islandWalker = typeof(World).Assembly.GetType("Jitter2.Collision.IslandHelper", throwOnError: true)!;
        foreach (string walk in IslandWalks)
            ReserveShared(islandWalker, walk);
        ReserveShared(typeof(DynamicTree), "_stack");
    }

    private static void ReserveShared(Type owner, string name)
    {
        var field =
            owner.GetField(name, BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
            ?? throw new MissingFieldException(owner.Name, name);
        if (field.GetValue(null) is { } store)
            Reserve(store, ThreadRoom);
    }

    /// <summary>
    /// Room in a stocked body's own lists of shapes, touches, ties and neighbours, and in its island's. A body that
    /// comes loose unstocked, in a fight, is given none: that room would cost more than what its fall grows.
    /// </summary>
    public static void MakeFor(SolverBody body)
    {
        Reserve(Store(body, "InternalShapes"), BodyShapes);
        Reserve(Store(body, "InternalContacts"), BodyRoom);
        Reserve(Store(body, "InternalConstraints"), BodyRoom);
        Reserve(Store(body, "InternalConnections"), BodyRoom);
        if (body.Island is { } island)
            ForIsland(island);
        // While parked it holds an island of its own, which goes back to the pool as it joins another: one is put
        // back for it now, for those that a fight splits off, and room is kept for its own return.
        var islands = (Stack<Island>)Store(body.World, "islandPool");
        if (islands.Count < Islands)
            islands.Push(ForIsland(new Island()));
        islands.EnsureCapacity(body.World.RigidBodies.Count + Islands);
    }

    /// <summary>
    /// Room in a stocked body's neighbours for the touches of its fall on top of its ties, once it is tied: the solver
    /// counts each of a joint's constraints as a neighbour, and a chest tied to its neck, arms and hips holds a dozen
    /// before it touches anything.
    /// </summary>
    public static void MakeForTies(SolverBody body)
    {
        var neighbours = (List<SolverBody>)Store(body, "InternalConnections");
        neighbours.EnsureCapacity(neighbours.Count + BodyRoom);
    }

    /// <summary>Room for the touches of scenery that a fight brings in, made ahead: pieces landing on a kerb.</summary>
    public static void MakeForSpare(SolverBody body) => Reserve(Store(body, "InternalContacts"), SpareRoom);

    /// <summary>Room for the touches of a piece of scenery, which is never tied and has no neighbours.</summary>
    public static void MakeForScenery(SolverBody body, in Solid solid)
    {
        float area = 4 * solid.HalfSize.X * solid.HalfSize.Z;
        Reserve(Store(body, "InternalContacts"), Math.Clamp((int)area, SceneryRoom, MostSceneryRoom));
    }

    private static Island ForIsland(Island island)
    {
        Reserve(Store(island, "InternalBodies"), IslandRoom);
        return island;
    }

    private static object Store(object owner, string name) =>
        owner.GetType().GetField(name, Own)?.GetValue(owner)
        ?? throw new MissingFieldException(owner.GetType().Name, name);

    /// <summary>For the standard lists, sets and queues, which all grow to a capacity asked for.</summary>
    private static void Reserve(object store, int room) => GrowerOf(store.GetType())(store, room);

    /// <summary>
    /// A compiled call for each kind of store, since calling through reflection boxes its arguments: a soldier who
    /// arrives in a fight has his dozens of stores reserved in its frame.
    /// </summary>
    private static Action<object, int> GrowerOf(Type type)
    {
        lock (Growers)
        {
            if (Growers.TryGetValue(type, out var known))
                return known;
            var method =
                type.GetMethod("EnsureCapacity", [typeof(int)])
                ?? throw new MissingMethodException(type.Name, "EnsureCapacity");
            var grower =
                (Action<object, int>)
                    typeof(Grower<>).MakeGenericType(type).GetMethod(nameof(Grower<>.Of))!.Invoke(null, [method])!;
            Growers.Add(type, grower);
            return grower;
        }
    }

    // A bound call rather than a compiled expression, which would bring a compiler of its own into the process.
    private static class Grower<TStore>
        where TStore : class
    {
        public static Action<object, int> Of(MethodInfo ensureCapacity)
        {
            var call = ensureCapacity.CreateDelegate<Func<TStore, int, int>>();
            return (store, room) => call((TStore)store, room);
        }
    }

    /// <summary>For the solver's own bags, an array and a count: an empty one is given a longer array.</summary>
    private static void Widen(object bag, int room)
    {
        var type = bag.GetType();
        var array = type.GetField("array", Own) ?? throw new MissingFieldException(type.Name, "array");
        var counter = type.GetField("counter", Own) ?? throw new MissingFieldException(type.Name, "counter");
        var items = (Array)array.GetValue(bag)!;
        if ((int)counter.GetValue(bag)! == 0 && items.Length < room)
            array.SetValue(bag, Array.CreateInstance(items.GetType().GetElementType()!, room));
    }
}
