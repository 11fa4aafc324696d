#!/usr/bin/env python3
"""Writes JavaPlugin.ZoneTable.g.cs (python3 ZoneTable.py > JavaPlugin.ZoneTable.g.cs): the 623 zone ids of the phone's Java runtime of tz releases 2014i to 2015f
with their standard offsets, ordered by offset, then id. Offsets are read from the system's zone database at
dates of 2015 (the lower of January's and July's offset, so summer time never counts); the ids of that time
that the database no longer holds, or holds since, are listed here."""
import datetime, sys, zoneinfo

LATER = {'America/Fort_Nelson', 'Asia/Barnaul', 'Asia/Tomsk', 'Europe/Astrakhan', 'Europe/Ulyanovsk', 'Europe/Saratov',
         'Europe/Kirov', 'Asia/Famagusta', 'Asia/Yangon', 'America/Punta_Arenas', 'Asia/Atyrau', 'Asia/Qostanay',
         'America/Nuuk', 'Pacific/Kanton', 'Europe/Kyiv', 'America/Ciudad_Juarez'}
# Not in the runtime's list: the placeholder zone, and ids the runtime leaves to its own handling.
LEFT_OUT = {'Factory', 'ROC', 'GMT+0', 'GMT-0', 'GMT0'}
FIXED = {'US/Pacific-New': -8, 'Canada/East-Saskatchewan': -6}
for name, hours in (('AST4', -4), ('AST4ADT', -4), ('CST6', -6), ('CST6CDT', -6), ('EST5', -5), ('EST5EDT', -5),
                    ('HST10', -10), ('MST7', -7), ('MST7MDT', -7), ('PST8', -8), ('PST8PDT', -8), ('YST9', -9), ('YST9YDT', -9)):
    FIXED['SystemV/' + name] = hours
ALIASES = {'ACT': 'Australia/Darwin', 'AET': 'Australia/Sydney', 'AGT': 'America/Argentina/Buenos_Aires',
           'ART': 'Africa/Cairo', 'AST': 'America/Anchorage', 'BET': 'America/Sao_Paulo', 'BST': 'Asia/Dhaka',
           'CAT': 'Africa/Harare', 'CNT': 'America/St_Johns', 'CST': 'America/Chicago', 'CTT': 'Asia/Shanghai',
           'EAT': 'Africa/Addis_Ababa', 'ECT': 'Europe/Paris', 'IET': 'America/Indiana/Indianapolis',
           'IST': 'Asia/Kolkata', 'JST': 'Asia/Tokyo', 'MIT': 'Pacific/Apia', 'NET': 'Asia/Yerevan',
           'NST': 'Pacific/Auckland', 'PLT': 'Asia/Karachi', 'PNT': 'America/Phoenix', 'PRT': 'America/Puerto_Rico',
           'PST': 'America/Los_Angeles', 'SST': 'Pacific/Guadalcanal', 'VST': 'Asia/Ho_Chi_Minh'}
SOLAR = 11220000

def standard(zone_id):
    z = zoneinfo.ZoneInfo(zone_id)
    return min(int(datetime.datetime(2015, m, 15, 12, tzinfo=z).utcoffset().total_seconds() * 1000) for m in (1, 7))

ids = set()
for line in open('/usr/share/zoneinfo/tzdata.zi'):
    p = line.split()
    if p and p[0] == 'Z':
        ids.add(p[1])
    elif p and p[0] == 'L':
        ids.add(p[2])
ids -= LATER | LEFT_OUT
table = {i: standard(i) for i in ids}
table.update({i: h * 3600000 for i, h in FIXED.items()})
table.update({a: standard(z) for a, z in ALIASES.items()})
for area in ('Asia', 'Mideast'):
    for n in (87, 88, 89):
        table['%s/Riyadh%d' % (area, n)] = SOLAR
rows = sorted(table.items(), key=lambda kv: (kv[1], kv[0]))
assert len(rows) == 623, len(rows)
out = sys.stdout
out.write('// Made by ZoneTable.py from the zone database; do not edit by hand.\n')
out.write('namespace java.native;\n\npublic static partial class JavaPlugin\n{\n')
out.write('    // Zone id and standard offset from UTC in milliseconds, by offset, then id.\n')
out.write('    private static readonly (string Id, int Offset)[] UTC_OFFSET_TABLE =\n    {\n')
for i, o in rows:
    out.write('        ("%s", %d),\n' % (i, o))
out.write('    };\n}\n')
