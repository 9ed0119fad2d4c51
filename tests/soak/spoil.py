"""Spoils a stored file, and its backup, in one of five ways: spoil.py FILE cut|empty|noise|retype|range"""

import json
import os
import random
import sys

path, how = sys.argv[1], sys.argv[2]
rng = random.Random(path + how)


def retype(value):
    """The same shape with every value of the wrong type."""
    if isinstance(value, dict):
        return {key: retype(item) for key, item in value.items()}
    if isinstance(value, list):
        return {"not": "a list"} if not value else [retype(item) for item in value]
    if isinstance(value, bool):
        return "yes"
    if isinstance(value, (int, float)):
        return "seven"
    if isinstance(value, str):
        return [value]
    return 12


def out_of_range(value):
    """The same shape with every number far out of range: skin, level and tier ids that do not exist."""
    if isinstance(value, dict):
        return {key: out_of_range(item) for key, item in value.items()}
    if isinstance(value, list):
        return [out_of_range(item) for item in value]
    if isinstance(value, bool):
        return value
    if isinstance(value, (int, float)):
        return rng.choice([-1, -99999, 2147483647, 987654])
    if isinstance(value, str):
        return "," .join(str(rng.choice([-1, 99999])) for _ in range(3)) if "," in value else value
    return value


def spoil(name):
    with open(name, "rb") as file:
        data = file.read()
    if how == "cut":
        data = data[: len(data) // 2]
    elif how == "empty":
        data = b""
    elif how == "noise":
        data = bytes(rng.randrange(256) for _ in range(max(len(data), 64)))
    else:
        try:
            lines = [json.loads(line) for line in data.decode().splitlines() if line.strip()]
        except ValueError:
            lines = []
        change = retype if how == "retype" else out_of_range
        data = "\n".join(json.dumps(change(line)) for line in lines).encode()
    with open(name, "wb") as file:
        file.write(data)


# A cut or emptied file may be saved by its backup; noise and wrong values reach both.
spoil(path)
if how not in ("cut", "empty") and os.path.exists(path + ".backup"):
    spoil(path + ".backup")
