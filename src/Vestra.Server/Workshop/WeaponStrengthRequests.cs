namespace Vestra.Server;

/// <summary>The one path of the workshop's add-skill and tier-up, told apart by the tier-up's record.</summary>
static class WeaponStrengthRequests
{
    [Handler("/exec_weapon_strength")]
    internal static void Strengthen(Call call)
    {
        var request = call.Read<ExecWeaponStrength>();
        if (request.strength_id is { } strengthId)
            WeaponTierUps.TierUp(call, request, strengthId);
        else
            SkillAdding.AddSkill(call);
    }
}
