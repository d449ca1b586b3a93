#!/usr/bin/env python3
"""Reads and writes the game database in its one layout: a field a line. Run it to lay every file out again."""
import json
from pathlib import Path

DATA = Path(__file__).resolve().parent.parent / "assets" / "data"


def load(schema):
    return json.loads((DATA / f"{schema}.json").read_text(encoding="utf-8"))


def save(schema, table):
    def record(key, fields):
        lines = ",\n".join(f'    "{name}": {json.dumps(value, ensure_ascii=False)}' for name, value in fields.items())
        return f'  "{key}": {{\n{lines}\n  }}'

    records = ",\n".join(record(key, fields) for key, fields in table.items())
    (DATA / f"{schema}.json").write_text(f"{{\n{records}\n}}\n", encoding="utf-8")


if __name__ == "__main__":
    for path in sorted(DATA.glob("*.json")):
        save(path.stem, load(path.stem))
