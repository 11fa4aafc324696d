#!/usr/bin/env python3
"""Writes the .g.cs files of the library's *.template files, each beside its template.

A template is the C# text of a family of types that share their code line for line.
Lines starting with @@ are directives; every other line is output:

    @@# a note                 dropped
    @@ Type | Point | PointF   the types, one file <Type>.g.cs each
    @@ T | int | float         a row: {{T}} in an output line is the type's own value
    @@ if PointF               the lines up to @@ else or @@ end are only for the types named
    @@ else                    the lines up to @@ end are for the other types
    @@ end

Values are trimmed and hold no '|'; an if does not nest. The output is the template's
lines with LF endings. The build does not run this: after changing a template, run

    python3 Templates.py            every *.template below the library folder
    python3 Templates.py FILE...    only these templates

and commit the .g.cs files. GeneratedFilesTests expands the templates itself and fails
when a .g.cs file is not what its template makes.
"""
import os
import re
import sys

LIBRARY = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..'))


def expand(text):
    """Returns (type, text) for each type of one template."""
    lines = text.replace('\r\n', '\n').split('\n')
    if lines[-1] == '':
        lines.pop()
    rows = {}
    for line in lines:
        if line.startswith('@@') and not line.startswith('@@#') and '|' in line:
            key, *values = [part.strip() for part in line[2:].split('|')]
            rows[key] = values
    types = rows['Type']
    for key, values in rows.items():
        if len(values) != len(types):
            raise ValueError('row %s has %d values for %d types' % (key, len(values), len(types)))
    result = []
    for i, name in enumerate(types):
        out, names, keep = [], None, True
        for line in lines:
            if line.startswith('@@#') or (line.startswith('@@') and '|' in line):
                continue
            if line.startswith('@@'):
                word, *args = line[2:].split()
                if word == 'if' and names is None and args and set(args) <= set(types):
                    names, keep = args, name in args
                elif word == 'else' and names is not None and not args:
                    keep = name not in names
                elif word == 'end' and names is not None and not args:
                    names, keep = None, True
                else:
                    raise ValueError('bad directive: ' + line)
            elif keep:
                out.append(re.sub(r'\{\{(\w+)\}\}', lambda m: rows[m.group(1)][i], line))
        if names is not None:
            raise ValueError('@@ if without @@ end')
        result.append((name, '\n'.join(out) + '\n'))
    return result


def main(paths):
    if not paths:
        paths = sorted(os.path.join(folder, f) for folder, _, files in os.walk(LIBRARY)
                       for f in files if f.endswith('.template'))
    for path in paths:
        with open(path, encoding='utf-8') as f:
            outputs = expand(f.read())
        for name, text in outputs:
            target = os.path.join(os.path.dirname(path), name + '.g.cs')
            with open(target, 'w', encoding='utf-8', newline='\n') as f:
                f.write(text)
            print(os.path.relpath(target, LIBRARY))


if __name__ == '__main__':
    main(sys.argv[1:])
