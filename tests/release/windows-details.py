#!/usr/bin/python3
"""Reads what Windows shows of a program before it runs: its icon, its version details and its manifest.
Usage: windows-details.py tarnix.exe VERSION. Prints each fault and exits with 1 if there is any."""
import re
import sys

import pefile

path = sys.argv[1]
# Windows takes four numbers: 1.2.3-beta.4 becomes 1.2.3.0.
numbers = re.match(r"\d+(\.\d+)*", sys.argv[2])[0].split(".")
version = ".".join((numbers + ["0"] * 4)[:4])
pe = pefile.PE(path)
resources = {entry.id: entry for entry in pe.DIRECTORY_ENTRY_RESOURCE.entries} if hasattr(pe, "DIRECTORY_ENTRY_RESOURCE") else {}
faults = []


def data_of(entry):
    leaf = entry.directory.entries[0].directory.entries[0].data.struct
    return pe.get_data(leaf.OffsetToData, leaf.Size)


if pefile.RESOURCE_TYPE["RT_GROUP_ICON"] not in resources:
    faults.append("it has no icon")
else:
    # A group lists its pictures by side, 0 standing for 256.
    group = data_of(resources[pefile.RESOURCE_TYPE["RT_GROUP_ICON"]])
    sides = sorted(group[6 + 14 * i] or 256 for i in range(int.from_bytes(group[4:6], "little")))
    if sides[0] > 16 or sides[-1] < 256:
        faults.append(f"its icon comes in {sides} pixels, not 16 to 256")

details = {}
for info in getattr(pe, "FileInfo", [[]])[0]:
    for table in getattr(info, "StringTable", []):
        details.update({key.decode(): value.decode() for key, value in table.entries.items()})
expected = {"ProductName": "Tarnix", "FileDescription": "Tarnix", "CompanyName": "The Tarnix project",
            "OriginalFilename": "tarnix.exe", "FileVersion": version}
for key, value in expected.items():
    if details.get(key) != value:
        faults.append(f"its {key} is {details.get(key)!r}, not {value!r}")
if "Tarnix" not in details.get("LegalCopyright", ""):
    faults.append(f"its LegalCopyright is {details.get('LegalCopyright')!r}")

manifest = data_of(resources[pefile.RESOURCE_TYPE["RT_MANIFEST"]]).decode("utf-8") \
    if pefile.RESOURCE_TYPE["RT_MANIFEST"] in resources else ""
identity = re.search(r"<assemblyIdentity\b[^>]*>", manifest)
if not identity or 'name="org.tarnix.game"' not in identity[0] or f'version="{version}"' not in identity[0]:
    faults.append(f"its manifest names {identity[0] if identity else 'nothing'}, not org.tarnix.game {version}")

for fault in faults:
    print(f"{path}: {fault}")
sys.exit(1 if faults else 0)
