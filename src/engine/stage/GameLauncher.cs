using System.Text;

namespace Rotwick.Engine;

/// <summary>Starts the managers, drives the <see cref="Processor"/> and keeps the optional log file.</summary>
public sealed class GameLauncher : Component
{
    StreamWriter? writer;

    static string Now => DateTimeUtil.Instance.GetCurrentTimeString();

    /// <summary>Logs a message from the Android side of the application.</summary>
    public void OnAndroidMsg(string message) => Write($"{Now}: ---From-Android-- {message}\n");

    protected override void Created()
    {
        SceneObject.KeepAcrossScenes();
        OpenLog();
    }

    protected override void Started()
    {
        initSingletons();
        EventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Logo);
    }

    protected override void Frame() => Processor.Instance.RunFrame();

    protected override void Step() => Processor.Instance.RunStep();

    protected override void Destroyed() => CloseLog();

    static void initSingletons()
    {
        DataCenter.Instance.Init();
        StageMgr.Instance.Init();
        AudioMgr.Instance.Init();
        WeaponMgr.Instance.Init();
        HpManager.Instance.Init();
        FightingObjectsManager.Instance.Init();
        DropMgr.Instance.Init();
    }

    void OpenLog()
    {
        try
        {
            var path = Path.Combine(Application.DataFolder, "log.txt");
            File.Delete(path);
            if (!Prefs.Has(GameDataKey.LogEnable))
                return;

            // The analytics records in it name the player, the machine and its address. Whatever took its place since,
            // a pipe too, must not keep the game waiting.
            var file = RegularFile.OpenToAppend(path);

            // Each entry reaches the file at once, so that a crash or a kill leaves the lines that led to it.
            writer = new StreamWriter(file, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false))
            {
                AutoFlush = true,
            };
            Log.Written += onMsg;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The game is worth playing without its log.
        }
    }

    void onMsg(LogEntry entry) => Write(entry.Level is LogLevel.Error or LogLevel.Exception
        ? $"{Now}:  condition = {entry.Message}\n stackTrace = {entry.StackTrace}\n"
        : $"{Now}:  {entry.Message}\n");

    void Write(string entry)
    {
        try
        {
            writer?.Write(entry);
        }
        catch (IOException)
        {
            CloseLog();
        }
    }

    void CloseLog()
    {
        Log.Written -= onMsg;
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // The disk is full, and the log is the only place where that could be said.
        }

        writer = null;
    }
}
