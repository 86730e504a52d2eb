/*
 * Hands out the object returned last, or one from the creator when none waits, so Get does not run
 * dry.
 */
namespace Core;

/// <summary>A stack of plain objects that wait to be used again.</summary>
public sealed class CachePool<T> where T : class, IRecycleable, new()
{
    private readonly Stack<T> stack = [];
    private readonly Func<T> creator;

    public CachePool(int initialSize = 0, Func<T>? creator = null)
    {
        this.creator = creator ?? (() => new T());
        for (int i = 0; i < initialSize; i++)
            stack.Push(this.creator());
    }

    public T Get() => stack.TryPop(out T? obj) ? obj : creator();

    public void ReturnObj(T obj)
    {
        // Reset before the push, so a returned object holds no old state while it waits.
        obj.OnRecyclele();
        stack.Push(obj);
    }
}
