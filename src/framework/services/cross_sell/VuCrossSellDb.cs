namespace Gritwheel.Framework.Services.CrossSell;

/// <summary>The device's state of every app that a priority list has named, also of those that have left it since.</summary>
public sealed class VuCrossSellDb
{
    public List<CsAppData> appData = [];
    public int dbCrossSellDsVersion;
}
