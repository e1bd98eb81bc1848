/*
 * Queues what the host reports and turns it, once a frame, into polled state and handler calls.
 * Dispatch clears the last frame's marks, delivers the queue in order and then lists the touches,
 * so the marks and the list hold until the next Dispatch. A press fixes the nodes that its
 * release, click and drag can go to, wherever the pointer moves, while hover and wheel are looked
 * up anew by hit test. The queue has no lock, so the host's calls and Dispatch must not overlap on
 * different threads.
 */
using System.Buffers;

namespace Brevane.Engine;

/// <summary>Takes the host's pointer events, in canvas units, and delivers them in the next frame.</summary>
public sealed class Pointers
{
    const float DragThreshold = 14;

    // What the host told, kept as values for the next frame: a drag moves the pointer in every frame.
    readonly Queue<(Told What, Vector2 At, int Index, bool Down)> events = [];
    readonly List<Pointer> pointers = [new(0)];
    readonly List<Pointer> touches = [];
    /// <summary>
    /// Right has the value 1 and lies at index 0, Middle 2 at index 1. The negative ids keep them
    /// apart from the touches, whose ids are their indexes in pointers.
    /// </summary>
    readonly Pointer[] otherButtons = [new(-1), new(-2)];
    Node? hovered;

    internal Pointer Primary => pointers[0];
    internal IReadOnlyList<Pointer> Touches => touches;
    internal Vector2 Wheel { get; private set; }
    internal Node? Selected { get; set; }

    public void Move(Vector2 position, int touch = 0) => events.Enqueue((Told.Move, position, touch, false));

    public void Press(Vector2 position, int touch = 0) => events.Enqueue((Told.Press, position, touch, false));

    public void Release(Vector2 position, int touch = 0) => events.Enqueue((Told.Release, position, touch, false));

    /// <summary>The mouse has left the window, or a finger the screen: nothing is hovered over.</summary>
    public void Leave() => events.Enqueue((Told.Leave, default, 0, false));

    /// <summary>The right and middle buttons, which can only be polled.</summary>
    public void SetButton(MouseButton button, bool down) => events.Enqueue((Told.Button, default, (int)button, down));

    public void TurnWheel(Vector2 notches) => events.Enqueue((Told.Wheel, notches, 0, false));

    void Deliver((Told What, Vector2 At, int Index, bool Down) told)
    {
        switch (told.What)
        {
            case Told.Move:
                Moved(Find(told.Index), told.At);
                break;
            case Told.Press:
                Pressed(Find(told.Index), told.At);
                break;
            case Told.Release:
                Released(Find(told.Index), told.At);
                break;
            case Told.Leave:
                Hover(null);
                break;
            case Told.Button:
                SetDown(Button((MouseButton)told.Index), told.Down);
                break;
            case Told.Wheel:
                // Two events of 1 and 0.5 notches leave 1.5 to be polled, while the handler is
                // told of each by itself.
                Wheel += told.At;
                Send(Input.HandlerOf<IWheelHandler>(Input.HitTest(Primary.Position)), told.At, static (IWheelHandler handler, Vector2 notches) => handler.OnWheel(notches));
                break;
        }
    }

    internal Pointer Button(MouseButton button) => button == MouseButton.Left ? Primary : otherButtons[(int)button - 1];

    internal void Dispatch()
    {
        Wheel = default;
        // A node destroyed under a pointer that has not moved since would keep its whole scene alive.
        if (hovered is { IsAlive: false })
            hovered = null;
        if (Selected is { IsAlive: false })
            Selected = null;
        foreach (var pointer in pointers)
            BeginFrame(pointer);
        foreach (var pointer in otherButtons)
            BeginFrame(pointer);
        while (events.TryDequeue(out var told))
            Deliver(told);

        touches.Clear();
        foreach (var pointer in pointers)
        {
            if (pointer.IsDown || pointer.WentUp)
                touches.Add(pointer);
        }
    }

    static void BeginFrame(Pointer pointer)
    {
        pointer.WentDown = pointer.WentUp = false;
        pointer.FrameDelta = default;
    }

    static void SetDown(Pointer pointer, bool down)
    {
        // The marks add up within a frame: a press and its release between two frames leave
        // WentDown and WentUp both true and IsDown false, so code that polls still sees the tap.
        pointer.WentDown |= down;
        pointer.WentUp |= !down;
        pointer.IsDown = down;
    }

    static void Send<T, TState>(Node? node, TState state, Action<T, TState> deliver)
    {
        if (node == null)
            return;
        // Chosen beforehand: a button that hides its own object must not keep the event from its neighbours. Into a lent
        // array, for a drag sends every frame.
        var components = node.ComponentArray;
        var chosen = ArrayPool<Component>.Shared.Rent(components.Length);
        var count = 0;
        foreach (var component in components)
        {
            if (component is T && component.IsRunning)
                chosen[count++] = component;
        }
        try
        {
            for (var i = 0; i < count; i++)
                Runtime.Guard(((T)(object)chosen[i], state, deliver), static call => call.deliver(call.Item1, call.state));
        }
        finally
        {
            // A rented array may be longer than asked for, so only the first count entries are
            // used. They are cleared because the pool would otherwise keep the components alive.
            Array.Clear(chosen, 0, count);
            ArrayPool<Component>.Shared.Return(chosen);
        }
    }

    Pointer Find(int touch)
    {
        // Ids are indexes, so gaps are filled: touch 3 on a list of one adds pointers 1, 2 and 3.
        while (pointers.Count <= touch)
            pointers.Add(new(pointers.Count));
        return pointers[touch];
    }

    void Pressed(Pointer pointer, Vector2 position)
    {
        // A second press without a release first ends the old one where the pointer last was, so
        // the old handlers still get their OnRelease or OnEndDrag.
        if (pointer.IsDown)
            Released(pointer, pointer.Position);
        pointer.Position = pointer.PressPosition = position;
        SetDown(pointer, true);
        pointer.Hit = Input.HitTest(position);
        pointer.Pressed = Input.HandlerOf<IPressHandler>(pointer.Hit);
        pointer.Clicking = Input.HandlerOf<IClickHandler>(pointer.Hit);
        pointer.Dragged = Input.HandlerOf<IDragHandler>(pointer.Hit);
        Selected = Input.HandlerOf<Control>(pointer.Hit);
        Send(pointer.Pressed, pointer, static (IPressHandler handler, Pointer pointer) => handler.OnPress(pointer));
    }

    void Moved(Pointer pointer, Vector2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.FrameDelta += pointer.Delta;
        pointer.Position = position;
        if (pointer == Primary)
            Hover(Input.HandlerOf<IHoverHandler>(Input.HitTest(position)));
        if (!pointer.IsDown || pointer.Dragged == null || pointer.Delta == default)
            return;

        // Measured straight from the press: (10, 10) away is about 14.1 and begins a drag, (13, 0)
        // does not. The drag rules out the click, and a press held by another node, such as a
        // button inside a dragged list, is released at once. The same move is then sent on as the
        // first OnDrag.
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.IsDragging = true;
            pointer.Clicking = null;
            if (pointer.Pressed != pointer.Dragged)
                EndPress(pointer);
            Send(pointer.Dragged, pointer, static (IDragHandler handler, Pointer pointer) => handler.OnBeginDrag(pointer));
        }
        if (pointer.IsDragging)
            Send(pointer.Dragged, pointer, static (IDragHandler handler, Pointer pointer) => handler.OnDrag(pointer));
    }

    void Released(Pointer pointer, Vector2 position)
    {
        if (!pointer.IsDown)
            return;
        // This comes while IsDown is still true, so that a release far from the press can yet
        // begin a drag and so cancel the click.
        Moved(pointer, position);
        SetDown(pointer, false);
        // Settled before OnRelease runs, as that handler may hide or move nodes and change what
        // the hit test finds. After a drag Clicking is null, so nothing is clicked.
        var clicked = pointer.Clicking == Input.HandlerOf<IClickHandler>(Input.HitTest(position)) ? pointer.Clicking : null;
        EndPress(pointer);
        Send(clicked, pointer, static (IClickHandler handler, Pointer pointer) => handler.OnClick(pointer));
        if (pointer.IsDragging)
            Send(pointer.Dragged, pointer, static (IDragHandler handler, Pointer pointer) => handler.OnEndDrag(pointer));
        pointer.IsDragging = false;
        pointer.Hit = pointer.Clicking = pointer.Dragged = null;
    }

    static void EndPress(Pointer pointer)
    {
        Send(pointer.Pressed, pointer, static (IPressHandler handler, Pointer pointer) => handler.OnRelease(pointer));
        pointer.Pressed = null;
    }

    void Hover(Node? node)
    {
        if (node == hovered)
            return;
        Send(hovered, false, static (IHoverHandler handler, bool over) => handler.OnHover(over));
        hovered = node;
        Send(hovered, true, static (IHoverHandler handler, bool over) => handler.OnHover(over));
    }

    enum Told { Move, Press, Release, Leave, Button, Wheel }
}
