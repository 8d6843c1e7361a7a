namespace Vestra.Game;

// The added skills as flat keys of an enclosing record, as a unit's save record and the suspend record hold them.
public sealed partial class ItemData
{
    public void WriteAddSkills(JsonRecord json, string stem)
    {
        json.Add($"{stem}No", addSkillList?.Count ?? 0);
        foreach (var (j, skill) in (addSkillList ?? []).Index())
        {
            json.Add($"{stem}_MId{j}", skill.materialId);
            json.Add($"{stem}_Id{j}", skill.id);
            json.Add($"{stem}_no{j}", skill.param.Count);
            WriteParams(json, $"{stem}_p{j}_", skill.param);
        }
    }

    /// <summary>A record without added skills leaves the item's own as they are.</summary>
    public void ReadAddSkills(JsonRecord json, string stem)
    {
        var count = json.GetCount($"{stem}No");
        if (count == 0)
            return;
        addSkillList =
        [
            .. Enumerable
                .Range(0, count)
                .Select(j => new AddSkillData
                {
                    materialId = json.GetInt($"{stem}_MId{j}"),
                    id = json.GetInt($"{stem}_Id{j}"),
                    param =
                    [
                        .. Enumerable
                            .Range(0, json.GetCount($"{stem}_no{j}"))
                            .Select(k => json.GetInt($"{stem}_p{j}_{k}")),
                    ],
                    addSkillFlag = true,
                }),
        ];

        // Going through the text drops damaged skills as it does for a stored item.
        convertDataString();
        setAddSkillString(addSkillString);
    }
}
