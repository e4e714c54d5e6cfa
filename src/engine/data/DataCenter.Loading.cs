namespace Rotwick.Engine;

public sealed partial class DataCenter
{
    readonly Encryption encryption = new();
    string key = "";

    /// <summary>Reads and indexes every table, then says so.</summary>
    /// <exception cref="FatalException">A table is missing, does not decrypt or contradicts itself.</exception>
    public override void Init()
    {
        key = encryption.MD5Key(Define.Key);

        Load<LanguageCfg>("Language", IndexTexts);
        Load<AINameStoreCfg>("AINameStore", rows => aiNameList = rows);
        Load<NewAIName>("AIName", rows => newAINameList = rows);
        Language.Instance.Init();
        Load<RoleCfg>("Role", IndexRoles);
        Load<RoleLevelCfg>("RoleLevel", IndexRoleLevels);
        Load<BuffData>("Buff", rows => BuffDataDic = rows.ToDictionary(row => (BuffType)row.Id));
        Load<MonsterCfg>("Monster", IndexMonsters);
        Load<MonsterLevelCfg>("MonsterLevel", IndexMonsterLevels);
        Load<MapCfg>("Map", IndexMaps);
        Load<WeaponCfg>("Weapon", IndexWeapons);
        Load<WeaponLevelCfg>("WeaponLevel", IndexWeaponLevels);
        Load<RankHonorCfg>("RankHonor", IndexHonour);
        Load<RankHonorPreviewCfg>("RankHonorPreview", IndexPreviews);
        Load<ModeCfg>("Mode", IndexModes);
        Load<ItemCfg>("Item", IndexItems);
        Load<AILevelCfg>("ECAILevel", rows => ECAILevelDic = ByRoleAndLevel(rows));
        Load<AILevelCfg>("GPAILevel", rows => GPAILevelDic = ByRoleAndLevel(rows));
        Load<AIUseWeapon>("AIUseWeapon", IndexRivalGuns);
        Load<Sgin>("Sgin", rows => sginsDictionary = Grouped(rows, row => row.SginType, row => row));
        Load<Shop>("Shop", rows => shopsDictionary = Grouped(rows, row => row.ShopType, row => row));
        Load<IOAchievement>("Achievement", rows => achievementDictionary = Grouped(rows, row => row.Name, row => row));
        Load<ECAIDrop>("ECAIDrop", rows => ecAIDropList = rows);
        Load<ECDrop>("ECDrop", IndexAirDrops);
        Load<RankHonorAdd>("RankHonorAdd", IndexPlacings);

        DataInited = true;
        EventCenter.Instance.SendEvent(Define.EvtId_OnDataInited);
    }

    /// <summary>Appends a record for each row of the enciphered table at <paramref name="path"/>.</summary>
    /// <exception cref="FormatException">A cell cannot be read, or a row is short.</exception>
    public void parseFromTxtFile<T>(List<T> list, string path) where T : class, new()
    {
        var text = encryption.AesDecrypt(Resources.Require<string>(path), key);
        using var lines = new StringReader(text ?? throw new InvalidDataException("It is empty."));
        var header = lines.ReadLine()?.Split(',') ?? [];
        // A row filled only in part would pass for a sound one, and what it lacks would be taken for the table's end.
        // Cells beyond the header are two rows run together, of which the second would be lost unseen.
        for (var row = 2; lines.ReadLine() is { } line; row++)
        {
            var record = new T();
            var cells = line.Split(',');
            if (cells.Length > header.Length)
                throw new FormatException($"Line {row} has {cells.Length} cells for {header.Length} columns.");
            try
            {
                TableRecord<T>.Fill(record, header, cells);
            }
            catch (Exception failure) when (IsBadCell(failure))
            {
                throw new FormatException($"Line {row}: {failure.Message}", failure);
            }
            list.Add(record);
        }
    }

    /// <summary>Makes the record of one row. A bad cell is logged, and ends the filling of that record.</summary>
    public static T createDataModule<T>(string[] header, string[] cells) where T : class, new()
    {
        var record = new T();
        try
        {
            TableRecord<T>.Fill(record, header, cells);
        }
        catch (Exception failure) when (IsBadCell(failure))
        {
            Log.Exception(failure);
        }

        return record;
    }

    static bool IsBadCell(Exception failure) =>
        failure is FormatException or OverflowException or InvalidCastException;

    void Load<T>(string table, Action<List<T>> index) where T : class, new()
    {
        try
        {
            var rows = new List<T>();
            parseFromTxtFile(rows, $"Configs/{table}");
            index(rows);
        }
        catch (Exception failure)
        {
            throw new FatalException($"The table {table} cannot be read: {failure.Message}", failure);
        }
    }
}
