namespace Vestra.Game;

/// <summary>One item in the storage or in a unit's hands, with the skills that the workshop added to it.</summary>
public sealed partial class ItemData
{
    const string NoAddSkill = "0";

    /// <summary>Far more than any skill has; it only keeps a damaged count from exhausting the memory.</summary>
    const int ParamCountLimit = 256;

    /// <summary>A skill added to a weapon.</summary>
    public struct AddSkillData()
    {
        /// <summary>The material it was made from, or -1 when unknown.</summary>
        public int materialId;
        public int id;
        public List<int> param = [];
        public bool addSkillFlag;
    }

    /// <summary>One of DefineData's ITEM_TYPE constants; 0 marks an empty equipment slot.</summary>
    public int type;
    public int id;

    /// <summary>The uses left, negative for a weapon that does not wear out; for other kinds a count.</summary>
    public int number;

    /// <summary>The added skills as they travel to the server; kept in step with <see cref="addSkillList"/>.</summary>
    public string? addSkillString = NoAddSkill;
    public List<AddSkillData>? addSkillList;
    public int addDurabilitySkillValue;

    public string getAddSkillString() => addSkillString ?? NoAddSkill;

    public JsonRecord? getAddSkillJson() => addSkillString == null ? null : JsonRecord.Parse(addSkillString);

    public int getAddDurabilitySkillValue() => addDurabilitySkillValue;

    public bool Is(int itemType, int itemId) => type == itemType && id == itemId;

    public static ItemData CreateData(int type, int id, int number, string? addSkillString)
    {
        var item = new ItemData
        {
            type = type,
            id = id,
            number = number,
        };
        item.setAddSkillString(addSkillString);
        return item;
    }

    /// <summary>Replaces the added skills. A damaged text is logged and leaves the item without any.</summary>
    public void setAddSkillString(string? text)
    {
        addSkillString = text;
        try
        {
            convertStringData();
        }
        catch (FormatException error)
        {
            Log.Error("setAddSkillString:Error = " + error.Message);
            addSkillString = null;
            addSkillList = null;
            addDurabilitySkillValue = 0;
        }
    }

    public void addSkillData(AddSkillData data)
    {
        (addSkillList ??= []).Add(data);
        convertDataString();
        updateSkill();
    }

    public void deleteAddSkillData()
    {
        addSkillList?.Clear();
        convertDataString();
        updateSkill();
    }

    /// <summary>Text to list.</summary>
    public void convertStringData()
    {
        var json = JsonRecord.Parse(addSkillString);
        var count = Util.getIntJsonData(json, "no", 0);
        addSkillList = count > 0 ? [] : null;
        for (var i = 0; i < count; i++)
            addSkillList!.Add(ReadSkill(json.GetRecord($"d{i}") ?? throw new FormatException($"\"d{i}\" is missing.")));
        updateSkill();
    }

    /// <summary>List to text.</summary>
    public void convertDataString()
    {
        if (addSkillList is not { Count: > 0 })
        {
            addSkillString = NoAddSkill;
            return;
        }
        var json = new JsonRecord { { "no", addSkillList.Count } };
        foreach (var (i, skill) in addSkillList.Index())
        {
            var entry = new JsonRecord
            {
                { "mid", skill.materialId },
                { "id", skill.id },
                { "no", skill.param.Count },
            };
            WriteParams(entry, "p", skill.param);
            json.Add($"d{i}", entry);
        }
        addSkillString = json.ToString();
    }

    /// <summary>Parameters of 0 are left out; the stored count brings them back.</summary>
    static void WriteParams(JsonRecord json, string stem, List<int> param)
    {
        foreach (var (k, value) in param.Index())
        {
            if (value != 0)
                json.Add(stem + k, value);
        }
    }

    static AddSkillData ReadSkill(JsonRecord json)
    {
        var count = Math.Max(0, Util.getIntJsonData(json, "no", 0));
        if (count > ParamCountLimit)
            throw new FormatException($"A skill cannot have {count} parameters.");
        return new()
        {
            materialId = Util.getIntJsonData(json, "mid", -1),
            id = Util.getIntJsonData(json, "id", 0),
            param = [.. Enumerable.Range(0, count).Select(k => Util.getIntJsonData(json, $"p{k}", 0))],
            addSkillFlag = true,
        };
    }
}
