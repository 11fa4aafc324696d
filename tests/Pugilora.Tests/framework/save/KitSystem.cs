/*
 * Gives KitSaveManager a concrete system record type that adds nothing to VfSystemData.
 */
using velmo.framework.savedata;

namespace Pugilora.Tests.framework.save;

public sealed class KitSystem : VfSystemData
{
}
