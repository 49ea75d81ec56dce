using Vespers.Game.Interaction;
using Vespers.Game.Player;

namespace Vespers.Bench;

/// <summary>
/// The item code on the real school, as `name: value` lines: one shuffle of every reorderable item, one tick of
/// the interaction ray looking at an object, and what the ray and a frame of the school allocate empty-handed and carrying.
/// </summary>
public static class ItemsRunner
{
    private const float Step = 1f / 60f;

    public static void Run(string[] args)
    {
        using var host = SchoolHost.Started(12f, Step);
        var manager = ItemsManager.instance!;
        var child = PlayersManager.instance!.GetChild()!;

        double shuffle = Timed.MedianMilliseconds(200, manager.ReorderItems) * 1000;
        var item = manager.reorderableItems[0].item!.transform;
        var view = child.ViewTransform;
        item.SetParent(null, true);
        item.position = view.position + view.forward * 1f;
        host.Step(Step);
        double ray = Timed.MedianMilliseconds(2000, () => child.CheckInteraction()) * 1000;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            child.CheckInteraction();
        long rayBytes = (GC.GetAllocatedBytesForCurrentThread() - before) / 100;

        long idleBytes = FrameBytes(host);
        item.GetComponent<TakeableObject>()!.Touched(true, false, null);
        host.RunFor(0.5f, Step);
        long carryBytes = FrameBytes(host);

        Console.WriteLine($"items.reorderable: {manager.reorderableItems.Count}");
        Console.WriteLine($"items.containers: {manager.containers.Count}");
        Console.WriteLine($"items.shuffle_us: {shuffle:0.0}");
        Console.WriteLine($"items.ray_tick_us: {ray:0.00}");
        Console.WriteLine($"items.ray_tick.alloc_bytes: {rayBytes}");
        Console.WriteLine($"items.frame_empty_handed.alloc_bytes: {idleBytes}");
        Console.WriteLine($"items.frame_carrying.alloc_bytes: {carryBytes}");
    }

    /// <summary>Bytes the whole school allocates in an average frame over two seconds.</summary>
    private static long FrameBytes(GameHost host)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFor(2f, Step);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / 120;
    }
}
