namespace Rotwick.Engine;

/// <summary>The game's texts by id, and the names of the rivals.</summary>
public sealed class Language : Singleton<Language>
{
    public const string Undefined = "Undefined text";
    const int English = 2;

    readonly HashSet<int> usedIndexlistNewAIName = [];
    Dictionary<string, string> textDic = [];
    List<string> newAINameList = [];

    public int LanguageIndex => English;

    public List<string> maleNameList { get; private set; } = [];
    public List<string> femaleNameList { get; private set; } = [];

    public override void Init()
    {
        var data = DataCenter.Instance;
        textDic = data.languageList.ToDictionary(row => row.Id, row => row.English);
        maleNameList = [.. data.aiNameList.Where(row => row.Gender == 1).Select(row => row.English)];
        femaleNameList = [.. data.aiNameList.Where(row => row.Gender != 1).Select(row => row.English)];
        newAINameList = [.. data.newAINameList.Select(row => row.Name)];
    }

    public string GetText(string id) => textDic.GetValueOrDefault(id, Undefined);

    /// <summary>The text with a line break for every <paramref name="split"/>.</summary>
    public string GetTextSplit(string id, char split) =>
        textDic.TryGetValue(id, out var text) ? text.Replace(split, '\n') : Undefined;

    /// <summary>Shows the text whose id is the name of the control's object.</summary>
    public void SetText(Text? text) => text?.Value = GetText(text.SceneObject.Name);

    /// <summary>Makes every name free again.</summary>
    public void ResetNameSegRecord() => usedIndexlistNewAIName.Clear();

    /// <summary>A rival's name, and none twice between two resets until all have been used.</summary>
    public string GetAIName(bool isMale)
    {
        if (usedIndexlistNewAIName.Count >= newAINameList.Count)
            ResetNameSegRecord();

        int index;
        do
            index = RandomUtil.Instance.Range(0, newAINameList.Count);
        while (!usedIndexlistNewAIName.Add(index));
        return newAINameList[index];
    }
}
