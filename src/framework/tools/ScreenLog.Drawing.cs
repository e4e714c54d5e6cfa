/*
 * Draws the collected log as a panel below a row of buttons. Started takes the sizes from the
 * screen, and every drawing pass relies on them. The lines, their levels, the scroll position and
 * the stop flag are static and shared with PrintMsg, which scrolls to the end with each message it
 * accepts.
 */
namespace Corvane.Tools;

public sealed partial class ScreenLog
{
    GuiStyle errorGS;
    GuiStyle normalGS;
    GuiStyle warnGS;
    Sprite? back;
    float btnX;
    float btnW;
    float btnH;
    float charH;
    bool showLog;
    float moveLeftDis;

    protected override void Started()
    {
        btnX = Screen.Width / 4;
        btnW = Screen.Width / 10;
        btnH = Screen.Height / 10;
        charH = Screen.Height / 36;
        back = Resources.Load<Sprite>("Textures/logbg");
        errorGS = new GuiStyle(Color.Hex(0xFF0000), charH);
        normalGS = new GuiStyle(Color.White, charH);
        warnGS = new GuiStyle(Color.Hex(0xFFFF00), charH);
        PrintMsg("-----start-----Log-------", LogLevel.Info);
    }

    protected override void DrawOverlay()
    {
        if (Button(0, showLog ? "Close" : "Show"))
            showLog = !showLog;
        else if (showLog)
            DrawPanel();
    }

    bool Button(int place, string text) => Gui.Button(new Rect(btnX + place * btnW, 0, btnW, btnH), text);

    void DrawPanel()
    {
        if (Button(1, m_stopLog ? "ReLog" : "StopLog"))
            m_stopLog = !m_stopLog;
        if (Button(2, "ToLeft"))
            moveLeftDis += btnW;
        if (Button(3, "Reset"))
            moveLeftDis = 0;

        var height = MAX_PRIVATE * charH;
        Gui.Picture(new Rect(0, btnH, Screen.Width, height), back);

        var hidden = linesText.Count - MAX_PRIVATE;
        if (hidden > 0)
            verticalValue = Gui.VerticalSlider(new Rect(0, btnH, btnW / 2, height), verticalValue, 0, hidden);

        // PrintMsg leaves verticalValue negative while the lines are fewer than the rows, hence
        // the fixed 0.
        var first = hidden > 0 ? (int)verticalValue : 0;
        for (var row = 0; row < MAX_PRIVATE && first + row < linesText.Count; row++)
        {
            // Shifted left and widened by the same distance, so the right edge stays put while the
            // ends of long lines come into view.
            var place = new Rect(btnW / 2 - moveLeftDis, btnH + row * charH, moveLeftDis + Screen.Width, charH);
            Gui.Label(place, linesText[first + row], StyleOf(linesType[first + row]));
        }
    }

    GuiStyle StyleOf(LogLevel level) => level switch
    {
        LogLevel.Error or LogLevel.Exception => errorGS,
        LogLevel.Warning => warnGS,
        _ => normalGS,
    };
}
