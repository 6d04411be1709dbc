#!/bin/sh
# Writes the .bin fixtures with flatc (Debian: flatbuffers-compiler), so that our reader is checked against a writer that is not ours.
set -eu
cd "$(dirname "$0")"
scratch=$(mktemp -d)
trap 'rm -r "$scratch"' EXIT

# 5200 segments, of which number n sets LIVES to n: a little over 500 KB.
{
  echo '{ "segments": ['
  seq 0 5199 | sed 's/.*/{ "bit_position": &, "configuration_groups": [{ "info": { "id": "general" }, "config": [{ "key": "LIVES", "long_value": &, "value_type": "Long" }] }] },/'
  echo '] }'
} > "$scratch/large.json"

flatc --binary -o . overrides.fbs segments.json revised.json keyless.json "$scratch/large.json"
