namespace Pellora.Game.UI.Developer;

/// <summary>
/// Keeps a reference width in view on a screen of any shape. The view is its node's canvas, whose half height is the
/// orthographic size, and the screen is the node's parent.
/// </summary>
public sealed class CameraTest : Component
{
    private Canvas? m_Camera;
    private float m_CameraOldorthographicSize;
    private float m_OldScreenWidth;
    private float m_OldScreenHeight;

    public float m_RefenceWidth { get; set; } = 1334;

    public float m_RefenceHeight { get; set; } = 750;

    private Vec2 ScreenSize => Node.Parent?.Size ?? Viewport.Size;

    public void UpdateOrthographcSize()
    {
        if (m_Camera is null)
            return;

        (m_OldScreenWidth, m_OldScreenHeight) = ScreenSize;
        float narrowing = m_RefenceWidth / m_RefenceHeight / (m_OldScreenWidth / m_OldScreenHeight);
        m_Camera.Node.Height = 2 * m_CameraOldorthographicSize * Math.Max(narrowing, 1);
    }

    protected override void OnStart() =>
        (m_Camera, m_CameraOldorthographicSize) = (GetComponent<Canvas>(), Node.Height / 2);

    protected override void OnUpdate()
    {
        if (ScreenSize != new Vec2(m_OldScreenWidth, m_OldScreenHeight))
            UpdateOrthographcSize();
    }
}
