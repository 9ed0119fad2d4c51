"""Spoils a stored file in one of these ways: spoil.py FILE HOW

Its contents, and its backup's: cut, empty, noise, retype, range. What stands in its place: pipe (a named pipe that
no one writes), zeros and random (links to devices that never end), folder (a folder, not empty). What stands in the
way of writing it: blocked (folders where its new version, its backup and the write journal go). What it holds beside
the game's keys: junk (a key of a megabyte that the game never wrote).
"""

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


def replace(name):
    os.remove(name)
    if how == "pipe":
        os.mkfifo(name)
    elif how in ("zeros", "random"):
        os.symlink("/dev/zero" if how == "zeros" else "/dev/urandom", name)
    else:
        os.makedirs(os.path.join(name, "inside"))


def block(name):
    journal = os.path.join(os.path.dirname(name), "Journal.json")
    for obstacle in (name + ".new", name + ".backup", journal, journal + ".new"):
        if os.path.isfile(obstacle):
            os.remove(obstacle)
        os.makedirs(os.path.join(obstacle, "inside"), exist_ok=True)


def add_junk(name):
    with open(name, encoding="utf-8") as file:
        values = json.load(file)
    values["Junk"] = [7] * (1 << 19)
    with open(name, "w", encoding="utf-8") as file:
        json.dump(values, file)


if how in ("pipe", "zeros", "random", "folder"):
    replace(path)
elif how == "blocked":
    block(path)
elif how == "junk":
    add_junk(path)
else:
    # A cut or emptied file may be saved by its backup; noise and wrong values reach both.
    spoil(path)
    if how not in ("cut", "empty") and os.path.exists(path + ".backup"):
        spoil(path + ".backup")
