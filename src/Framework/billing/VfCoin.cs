using velmo.common.cfg;
using velmo.framework.system.coin.ui;
using velmo.quarn;

namespace velmo.framework.billing;

/// <summary>
/// The coin wallet of the service client. Packs expire after 180 days only in the Android build in
/// Japanese; the game's service keeps no wallet block, so in this game the wallet stays empty.
/// </summary>
public class VfCoin : CoinManager
{
    public VfCoin()
    {
        COIN_MAX = -1;
        if (Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && Language.Japanese())
        {
            EXPIRE_DAYS = 180;
        }
    }

    public static new VfCoin? GetInstance() => (VfCoin?)CoinManager.GetInstance();
}
