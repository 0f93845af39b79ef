namespace Grellhaven;

/// <summary>A list used as a stack, whose top is element 0.</summary>
public sealed class StackList<T> : List<T>
{
    public void Push(T obj) => Insert(0, obj);

    public T Peek() => Count > 0 ? this[0] : throw new InvalidOperationException("The stack is empty.");

    public T Pop()
    {
        var top = Peek();
        RemoveAt(0);
        return top;
    }
}
