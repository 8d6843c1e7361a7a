namespace Vestra.Server;

/// <summary>The one path of the workshop's add-skill and tier-up, told apart by the tier-up's record.</summary>
static class WeaponStrengthRequests
{
    [Handler("/exec_weapon_strength")]
    internal static void Strengthen(Call call)
    {
        if (WeaponTierUps.IsTierUp(call))
            WeaponTierUps.TierUp(call);
        else
            SkillAdding.AddSkill(call);
    }
}
