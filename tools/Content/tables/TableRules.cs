using System.Collections.Generic;
using System.Globalization;

namespace Pugilora.Content.tables;

/// <summary>What the game relies on in a table that its cell format cannot say.</summary>
public static class TableRules
{
    public static void Check(TableSchema schema, IReadOnlyList<TableStep.Row> rows)
    {
        // The try-out ranking reads a contest's rivals as one run of rows.
        if (_has(schema, "TRY_OUT_KIND"))
        {
            var closed = new HashSet<string>();
            string? previous = null;
            foreach (TableStep.Row row in rows)
            {
                string kind = row.Values["TRY_OUT_KIND"];
                if (kind != previous && previous != null && previous != "-1") closed.Add(previous);
                if (kind != "-1" && closed.Contains(kind))
                {
                    throw row.Where.Error("TRY_OUT_KIND", "the rivals of try-out kind " + kind + " stand apart; keep them in one run of rows");
                }
                previous = kind;
            }
        }
        // A broadcaster's damage is drawn between the two, so the range must not be empty.
        if (_has(schema, "damageMin") && _has(schema, "damageMax"))
        {
            foreach (TableStep.Row row in rows)
            {
                int min = int.Parse(row.Values["damageMin"], CultureInfo.InvariantCulture);
                int max = int.Parse(row.Values["damageMax"], CultureInfo.InvariantCulture);
                if (max <= min) throw row.Where.Error("damageMax", "damageMax " + max + " is not above damageMin " + min);
            }
        }
        // A tool's rising place either trains from one rank up to another or trains nothing at all;
        // a half-blank range would interpolate toward "none" and give ranks that do not exist.
        for (int place = 0; place < 2; place++)
        {
            string min = "toolLevelMin" + place + "_", max = "toolLevelMax" + place + "_";
            if (!_has(schema, min) || !_has(schema, max)) continue;
            foreach (TableStep.Row row in rows)
            {
                int lo = int.Parse(row.Values[min], CultureInfo.InvariantCulture);
                int hi = int.Parse(row.Values[max], CultureInfo.InvariantCulture);
                if ((lo == -1) != (hi == -1)) throw row.Where.Error(hi == -1 ? max : min, "a training range with only one end; give both ranks or -1 for both");
                if (hi < lo) throw row.Where.Error(max, max + " " + hi + " is below " + min + " " + lo);
            }
        }
        // A talk window opened on a row without messages would show nothing and wait for a touch.
        if (schema.Name == "Talk")
        {
            foreach (TableStep.Row row in rows)
            {
                string text = row.Values["text"];
                if (text == "0" || text == "-1") throw row.Where.Error("text", "a talk without a message");
            }
        }
    }

    private static bool _has(TableSchema schema, string column)
    {
        foreach (TableColumn c in schema.Columns)
        {
            if (c.Name == column) return true;
        }
        return false;
    }
}
