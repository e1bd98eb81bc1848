using System.Buffers;

namespace Brevane.Engine;

/// <summary>Takes the host's pointer events, in canvas units, and delivers them in the next frame.</summary>
public sealed class Pointers
{
    const float DragThreshold = 14;

    readonly Queue<Action> events = [];
    readonly List<Pointer> pointers = [new(0)];
    readonly List<Pointer> touches = [];
    readonly Pointer[] otherButtons = [new(-1), new(-2)];
    Node? hovered;

    internal Pointer Primary => pointers[0];
    internal IReadOnlyList<Pointer> Touches => touches;
    internal Vector2 Wheel { get; private set; }
    internal Node? Selected { get; set; }

    public void Move(Vector2 position, int touch = 0) => events.Enqueue(() => Moved(Find(touch), position));

    public void Press(Vector2 position, int touch = 0) => events.Enqueue(() => Pressed(Find(touch), position));

    public void Release(Vector2 position, int touch = 0) => events.Enqueue(() => Released(Find(touch), position));

    /// <summary>The mouse has left the window, or a finger the screen: nothing is hovered over.</summary>
    public void Leave() => events.Enqueue(() => Hover(null));

    /// <summary>The right and middle buttons, which can only be polled.</summary>
    public void SetButton(MouseButton button, bool down) => events.Enqueue(() => SetDown(Button(button), down));

    public void TurnWheel(Vector2 notches) => events.Enqueue(() =>
    {
        Wheel += notches;
        Send<IWheelHandler>(Input.HandlerOf<IWheelHandler>(Input.HitTest(Primary.Position)), handler => handler.OnWheel(notches));
    });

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
        while (events.TryDequeue(out var deliver))
            deliver();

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
        pointer.WentDown |= down;
        pointer.WentUp |= !down;
        pointer.IsDown = down;
    }

    static void Send<T>(Node? node, Action<T> deliver)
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
                Runtime.Guard((T)(object)chosen[i], deliver);
        }
        finally
        {
            Array.Clear(chosen, 0, count);
            ArrayPool<Component>.Shared.Return(chosen);
        }
    }

    Pointer Find(int touch)
    {
        while (pointers.Count <= touch)
            pointers.Add(new(pointers.Count));
        return pointers[touch];
    }

    void Pressed(Pointer pointer, Vector2 position)
    {
        if (pointer.IsDown)
            Released(pointer, pointer.Position);
        pointer.Position = pointer.PressPosition = position;
        SetDown(pointer, true);
        pointer.Hit = Input.HitTest(position);
        pointer.Pressed = Input.HandlerOf<IPressHandler>(pointer.Hit);
        pointer.Clicking = Input.HandlerOf<IClickHandler>(pointer.Hit);
        pointer.Dragged = Input.HandlerOf<IDragHandler>(pointer.Hit);
        Selected = Input.HandlerOf<Control>(pointer.Hit);
        Send<IPressHandler>(pointer.Pressed, handler => handler.OnPress(pointer));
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

        if (!pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.IsDragging = true;
            pointer.Clicking = null;
            if (pointer.Pressed != pointer.Dragged)
                EndPress(pointer);
            Send<IDragHandler>(pointer.Dragged, handler => handler.OnBeginDrag(pointer));
        }
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.Dragged, handler => handler.OnDrag(pointer));
    }

    void Released(Pointer pointer, Vector2 position)
    {
        if (!pointer.IsDown)
            return;
        Moved(pointer, position);
        SetDown(pointer, false);
        var clicked = pointer.Clicking == Input.HandlerOf<IClickHandler>(Input.HitTest(position)) ? pointer.Clicking : null;
        EndPress(pointer);
        Send<IClickHandler>(clicked, handler => handler.OnClick(pointer));
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.Dragged, handler => handler.OnEndDrag(pointer));
        pointer.IsDragging = false;
        pointer.Hit = pointer.Clicking = pointer.Dragged = null;
    }

    static void EndPress(Pointer pointer)
    {
        Send<IPressHandler>(pointer.Pressed, handler => handler.OnRelease(pointer));
        pointer.Pressed = null;
    }

    void Hover(Node? node)
    {
        if (node == hovered)
            return;
        Send<IHoverHandler>(hovered, handler => handler.OnHover(false));
        hovered = node;
        Send<IHoverHandler>(hovered, handler => handler.OnHover(true));
    }
}
