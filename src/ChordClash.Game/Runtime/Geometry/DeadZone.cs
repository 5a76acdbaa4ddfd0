/*
 * Projects world positions through the camera and compares the resulting x with the sides of the
 * screen. The margin tests read corners that Refresh has computed, so Refresh or Scan must run
 * after the view's size or the margin changes. The sight tests read the camera's width directly
 * and ignore the margin.
 */
namespace ChordClash.Game;

/// <summary>The camera's view in screen pixels, with a margin on either side. A corner's Z is a screen y.</summary>
public sealed class DeadZone
{
    public DeadZone(ICamera camera, float marginSize)
    {
        // The margin has to be stored before Refresh, which computes the corners from it.
        ArgumentNullException.ThrowIfNull(camera);
        (Camera, MarginSize) = (camera, marginSize);
        Refresh(camera);
    }

    /// <summary>
    /// Only the camera is taken over from the other zone; the corners are computed anew for the new
    /// margin.
    /// </summary>
    public DeadZone(DeadZone deadZone, float marginSize)
        : this((deadZone ?? throw new ArgumentNullException(nameof(deadZone))).Camera, marginSize)
    {
    }

    public ICamera Camera { get; set; }

    public float MarginSize { get; set; }

    public GeoPoint TopMarginLeft { get; set; } = new();

    public GeoPoint TopMarginRight { get; set; } = new();

    public GeoPoint BottomMarginLeft { get; set; } = new();

    public GeoPoint BottomMarginRight { get; set; } = new();

    /// <summary>
    /// A view of 800 by 600 with a margin of 50 puts the corners at x 50 and 750, y 50 and 550. The
    /// argument is only measured; it does not replace Camera.
    /// </summary>
    public void Refresh(ICamera camera)
    {
        float right = camera.Width - MarginSize, bottom = camera.Height - MarginSize;
        TopMarginLeft = Corner(TopMarginLeft, MarginSize, MarginSize);
        TopMarginRight = Corner(TopMarginRight, right, MarginSize);
        BottomMarginLeft = Corner(BottomMarginLeft, MarginSize, bottom);
        BottomMarginRight = Corner(BottomMarginRight, right, bottom);
    }

    public void Scan(float deltaTime) => Refresh(Camera);

    /// <summary>
    /// A point exactly on the margin line counts as inside the dead zone, here and on the right.
    /// </summary>
    public bool IsInFirstCornerHorizontalDeadZone(Vector3 position) => OnScreen(position).X <= TopMarginLeft.X;

    public bool IsInLastCornerHorizontalDeadZone(Vector3 position) => OnScreen(position).X >= TopMarginRight.X;

    public bool IsInHorizontalDeadZone(Vector3 position) =>
        IsInFirstCornerHorizontalDeadZone(position) || IsInLastCornerHorizontalDeadZone(position);

    public bool IsInHorizontalDeadZone(ISomething something) => IsInHorizontalDeadZone(something.GetVector3());

    /// <summary>The edge of the screen that a screen point lies within <paramref name="width"/> of, or beyond.</summary>
    public SenseEnum IsOutSightCamera(float x, float y, float z, float width, float offset = 0) =>
        x + offset + width > Camera.Width ? SenseEnum.RIGHT
        : x + offset - width < 0 ? SenseEnum.LEFT
        : SenseEnum.IRRELEVANT;

    public SenseEnum IsOutSightCamera(ISomething something, float offset = 0)
    {
        ArgumentNullException.ThrowIfNull(something);
        ArgumentNullException.ThrowIfNull(Camera, "this.Camera");
        // The thing's width serves as the tolerance. On a screen 800 wide, a width of 40 gives
        // RIGHT at x 761, IRRELEVANT at 760 and LEFT at 39.
        var point = OnScreen(something.GetVector3());
        return IsOutSightCamera(point.X, point.Y, point.Z, something.GetWidth(), offset);
    }

    public bool IsInSightCamera(ISomething something)
    {
        ArgumentNullException.ThrowIfNull(something);
        var point = OnScreen(something.GetVector3());
        // Steps through the thing's width one pixel at a time until a column is on screen. With x
        // -30 and width 40, column 30 gives 1, the first value that is not LEFT. A width of 0 is
        // never in sight.
        for (int column = 0; something.GetWidth() > column; column++)
        {
            if (IsOutSightCamera(point.X + column + 1, point.Y, point.Z, 1) == SenseEnum.IRRELEVANT)
                return true;
        }

        return false;
    }

    // A caller may have kept the old point, so one that has moved is replaced rather than changed.
    private static GeoPoint Corner(GeoPoint old, float x, float y) => old.X == x && old.Z == y ? old : new GeoPoint(x, y);

    private Vector3 OnScreen(Vector3 position) => Camera.ConvertPositionToCameraCoordinates(position);
}
