namespace Corvane.Base;

/// <summary>Gives managers, which are no scene objects, their share of every frame and every fixed step.</summary>
public sealed class Processor : Singleton<Processor>
{
    readonly LiveList<Action<float>> updateList = new();
    readonly LiveList<Action<float>> fixedUpdateList = new();

    public void RegisterUpdate(Action<float> callback) => updateList.Add(callback);

    public void RegisterFixedUpdate(Action<float> callback) => fixedUpdateList.Add(callback);

    public void RemoveFixedUpdate(Action<float> callback) => fixedUpdateList.Remove(callback);

    public void RunFrame() => Run(updateList, Time.Delta);

    public void RunStep() => Run(fixedUpdateList, Time.Step);

    static void Run(LiveList<Action<float>> callbacks, float seconds)
    {
        foreach (var callback in callbacks)
            callback(seconds);
    }
}
