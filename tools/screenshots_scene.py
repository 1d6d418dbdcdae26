#!/usr/bin/env python3
"""Reads the game's --dump-scene file for tools/screenshots.sh: where an object is, where a word lies on the
board, which extra words the board holds. Coordinates are window pixels (the centre of an object).

  screenshots_scene.py DUMP scene                      the active scene's name
  screenshots_scene.py DUMP frame                      the frame the dump was written in
  screenshots_scene.py DUMP find PATH_END [TEXT]       "x y" of the first active object whose path ends so
                                                       (* for any path)
  screenshots_scene.py DUMP shown                      "SHOWN ALL": the board's tiles out below the picture
  screenshots_scene.py DUMP word WORD                  "x y" per tile of WORD, in the order to drag them
  screenshots_scene.py DUMP extras LIST LEVELWORDS N   N words of the one-a-line LIST that lie on the board
                                                (LEVELWORDS, comma-separated, left out), longest first
Exit status 1 when nothing matches or the file is not readable (yet).
"""
import json
import sys


def load(path):
    try:
        with open(path, encoding="utf-8") as f:
            return json.load(f)
    except (OSError, ValueError):
        return None


def centre(rect):
    return round(rect["x"] + rect["w"] / 2), round(rect["y"] + rect["h"] / 2)


def tiles(dump):
    """The board's tiles as {(row, col): (letter, x, y)}, row 0 at the top, from the tiles' window places."""
    found = []
    for o in dump["objects"]:
        if o["active"] and o["path"].endswith("/GridLetter/ImgNormal/TextLetter") and o.get("text"):
            found.append((o["text"], o["rect"]))
    if not found:
        return {}
    size = found[0][1]["w"]
    xs = min(r["x"] for _, r in found)
    ys = min(r["y"] for _, r in found)
    board = {}
    for letter, r in found:
        x, y = centre(r)
        board[(round((r["y"] - ys) / size), round((r["x"] - xs) / size))] = (letter, x, y)
    return board


def runs(board):
    """Every straight run of two or more tiles, read either way along a row or a column."""
    for (r, c) in board:
        for dr, dc in ((0, 1), (1, 0), (0, -1), (-1, 0)):
            cells = [(r, c)]
            while (cells[-1][0] + dr, cells[-1][1] + dc) in board:
                cells.append((cells[-1][0] + dr, cells[-1][1] + dc))
                yield cells[:]


def main(argv):
    dump = load(argv[1])
    if dump is None:
        return 1
    what = argv[2]
    if what == "frame":
        print(dump.get("frame", 0))
        return 0
    if what == "scene":
        print(dump.get("scene", ""))
        return 0
    if what == "find":
        end, text = argv[3], argv[4] if len(argv) > 4 else None
        for o in dump["objects"]:
            if o["active"] and (end == "*" or o["path"] == end or o["path"].endswith("/" + end)) \
                    and (text is None or o.get("text") == text):
                print(*centre(o["rect"]))
                return 0
        return 1
    if what == "shown":
        # Tiles waiting to drop in sit hidden behind the picture and the progress bar.
        picture = next((o["rect"] for o in dump["objects"] if o["path"] == "Canvas/Picture"), None)
        tops = [o["rect"]["y"] for o in dump["objects"]
                if o["active"] and o["path"].endswith("/GridLetter/ImgNormal/TextLetter")]
        if picture is None:
            return 1
        limit = picture["y"] + picture["h"] + 30
        print(sum(1 for y in tops if y > limit), len(tops))
        return 0
    board = tiles(dump)
    if what == "word":
        word = argv[3]
        for cells in runs(board):
            if "".join(board[p][0] for p in cells) == word:
                print(" ".join(f"{board[p][1]} {board[p][2]}" for p in cells))
                return 0
        return 1
    if what == "extras":
        with open(argv[3], encoding="utf-8") as f:
            known = {w.strip().upper() for w in f if w.strip()}
        skip = set(argv[4].split(","))
        wanted = int(argv[5])
        on_board = {"".join(board[p][0] for p in cells) for cells in runs(board)}
        words = sorted((w for w in on_board if w in known and w not in skip),
                       key=lambda w: (-len(w), w))
        if len(words) < wanted:
            return 1
        print(" ".join(words[:wanted]))
        return 0
    return 2


if __name__ == "__main__":
    sys.exit(main(sys.argv))
