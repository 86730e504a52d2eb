namespace Tests;

/// <summary>Checks the work that is done every frame for garbage.</summary>
public static class Allocations
{
    private const int WarmUps = 3;

    public static void ShouldBeNone(Action work)
    {
        for (int i = 0; i < WarmUps; i++)
            work();

        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
