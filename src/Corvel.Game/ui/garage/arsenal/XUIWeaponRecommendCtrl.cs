namespace corvel;

/// <summary>Offers a weapon that is strong enough for the next stage.</summary>
public sealed class XUIWeaponRecommendCtrl : XUIBase
{
    public int GroupId { get; private set; }

    public int CurrentPower { get; private set; }

    public void InitData(int groupId, int currentPower) => (GroupId, CurrentPower) = (groupId, currentPower);
}
