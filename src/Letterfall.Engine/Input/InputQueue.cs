using System.Numerics;

namespace Letterfall.Engine;

/// <summary>
/// Pointer and key input fed by the host. Events are queued and delivered at the start of the next frame,
/// in the order they arrived. Points are world points (design units, centre origin, y up).
/// </summary>
public sealed class InputQueue
{
    internal enum Kind
    {
        Press,
        Move,
        Release,
        Back,
    }

    internal readonly struct Pending
    {
        public Pending(Kind kind, Vector2 point)
        {
            Type = kind;
            Point = point;
        }

        public Kind Type { get; }

        public Vector2 Point { get; }
    }

    private readonly List<Pending> m_queue = new();

    /// <summary>Raised in the pointer step of a frame in which the host reported Esc / the back key.</summary>
    public event Action? BackPressed;

    /// <summary>True between a delivered press and its release.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The last pointer position delivered.</summary>
    public Vector2 PointerPosition { get; internal set; }

    public void Press(Vector2 worldPoint) => m_queue.Add(new Pending(Kind.Press, worldPoint));

    public void Move(Vector2 worldPoint) => m_queue.Add(new Pending(Kind.Move, worldPoint));

    public void Release(Vector2 worldPoint) => m_queue.Add(new Pending(Kind.Release, worldPoint));

    public void Back() => m_queue.Add(new Pending(Kind.Back, default));

    internal List<Pending> Queue => m_queue;

    internal void RaiseBack() => BackPressed?.Invoke();
}
