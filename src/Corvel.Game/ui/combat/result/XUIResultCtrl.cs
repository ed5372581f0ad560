namespace corvel;

/// <summary>The result of a stage.</summary>
public sealed class XUIResultCtrl : XUIBase
{
    public bool IsSuccess { get; private set; }

    public void InitData(
        bool isSuccess,
        StageCfg stageCfg,
        List<VehicleCfg> listKillVehicle,
        List<PersonCfg> listKillRole,
        Dictionary<int, int> listDropOther,
        Dictionary<int, int> listDropItem,
        float moneyRate,
        float currencyRate) => IsSuccess = isSuccess;
}
