"""Lists, one a line and sorted, every key that each save of a data folder holds: keys.py FOLDER"""

import glob
import json
import os
import sys

lines = []
for path in glob.glob(os.path.join(sys.argv[1], "*.json")) + glob.glob(os.path.join(sys.argv[1], "*.es")):
    with open(path, encoding="utf-8") as file:
        lines += [f"{os.path.basename(path)} {key}" for key in json.load(file)]
print("\n".join(sorted(lines)))
