namespace Rotwick.Engine;

/// <summary>The battle clock, in whole seconds.</summary>
public interface IFightingInfo
{
    const string Tag = "UI_FightingInfo";

    static IFightingInfo? Current => SceneObject.FindWithTag(Tag)?.Get<IFightingInfo>();

    int GetLeftSeconds();

    int GetMaxSeconds();

    int GetUsedSeconds();
}
