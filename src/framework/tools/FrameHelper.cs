namespace Corvane.Tools;

/// <summary>A read-out of the drawing passes in the last second, and of their running average.</summary>
public sealed class FrameHelper : Overlay
{
    float timeDelta;
    int frameCount;
    int frameIndex;
    int arvFrame;

    protected override void DrawOverlay()
    {
        timeDelta += Time.Delta;
        frameIndex++;
        if (timeDelta >= 1)
        {
            frameCount = frameIndex;
            arvFrame = arvFrame == 0 ? frameIndex : (arvFrame + frameIndex) / 2;
            frameIndex = 0;
            timeDelta--;
        }

        Gui.Label(new Rect(100, 100, 500, 50), $"参考帧率：{frameCount}");
        Gui.Label(new Rect(100, 180, 500, 50), $"平均帧率：{arvFrame}");
    }
}
