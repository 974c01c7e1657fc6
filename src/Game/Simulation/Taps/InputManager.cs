using System.Diagnostics.CodeAnalysis;
using Halvex;

namespace Brindlemoor.Simulation;

/// <summary>Turns presses outside the interface into taps, on a tappable object or else on the world at large.</summary>
public sealed class InputManager : SingletonMono<InputManager>
{
    private const float RayLength = 1000;
    private const float DragShareOfWidth = 0.03f;

    /// <summary>The mask of the layers that a tap can hit.</summary>
    public int raycastLayer = ~0;
    public Vector2 prevMPos;
    public float sqrMoveDistanceMin;

    /// <summary>Never raised: a press counts as a tap however far it moves.</summary>
    public Action<Vector2, Vector2> OnDrag = delegate { };

    private bool pressedInWorld;

    /// <summary>A tap that hit nothing, with its place on the screen.</summary>
    public event Action<Vector2> OnTap = delegate { };

    public bool TapOnObject(Vector2 mPos, [NotNullWhen(true)] out TapableBehaviour? behavior)
    {
        behavior =
            Camera.Main is { } camera && Casts.Ray(camera.RayThrough(mPos), out var hit, RayLength, raycastLayer)
                ? hit.Owner.Get<TapableBehaviour>()
                : null;
        return behavior is not null;
    }

    protected override void OnStart()
    {
        var distance = DragShareOfWidth * Screen.Width;
        sqrMoveDistanceMin = distance * distance;
    }

    protected override void OnUpdate()
    {
        var position = Input.Pointer;
        if (Input.PointerPressed)
        {
            if (InputUtils.IsPointerOverUI())
                return;
            pressedInWorld = true;
            prevMPos = position;
        }

        if (!Input.PointerReleased)
            return;
        var tapped = pressedInWorld && !InputUtils.IsPointerOverUI();
        pressedInWorld = false;
        if (tapped)
            Tap(position);
    }

    private void Tap(Vector2 position)
    {
        if (TapOnObject(position, out var tappable))
            tappable.OnTapped();
        else
            OnTap(position);
    }
}
