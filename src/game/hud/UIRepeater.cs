/*
 * Survives scene changes, so that its one subscription hears each loaded scene and answers the
 * fighting scene with a new interface.
 */
namespace Rotwick.Game;

/// <summary>Makes the interface of the current mode whenever a battle's scene has loaded.</summary>
public sealed class UIRepeater : Component
{
    protected override void Created()
    {
        SceneObject.KeepAcrossScenes();
        EventCenter.Instance.AddListener<int>(Define.EvtId_OnSceneLoadOver_0i, eh_onStageSceneLoadOver);
    }

    void eh_onStageSceneLoadOver(int param)
    {
        if (param == Define.SceneId_Fighting)
            createFightingUI();
    }

    static void createFightingUI()
    {
        GlobalScript.s_Singleton.PrintLog("----------创建战斗UI---------", 0);
        // The mode's name is the prefab's: GrabPoints loads UI/Prefabs/GrabPoints, so renaming a
        // mode means renaming its prefab.
        Resources.Require<Template>($"UI/Prefabs/{DataCenter.Instance.m_GameArgs.Mode}").Instantiate();
    }
}
