# Starts a throwaway PostgreSQL cluster on loopback for the backend's tests, and removes it when the script ends.
start_postgres() {
  require 'postgresql=/usr/lib/postgresql/*/bin/initdb'
  local bin
  bin=$(compgen -G '/usr/lib/postgresql/*/bin' | tail -1) && PATH=$bin:$PATH
  command -v initdb >/dev/null || return 0

  # PostgreSQL refuses to run as root.
  cluster=$(mktemp -d)
  as_owner=(env -C /)
  if ((EUID == 0)); then
    chown nobody "$cluster"
    as_owner+=(runuser -u nobody --)
  fi
  trap '"${as_owner[@]}" pg_ctl stop --silent --pgdata "$cluster" --mode immediate || true; rm -rf "$cluster"' EXIT
  "${as_owner[@]}" initdb --pgdata "$cluster" --username blokkar --auth trust --encoding UTF8 --locale C --no-sync >/dev/null

  local port
  for port in {25432..25463}; do
    if "${as_owner[@]}" pg_ctl start --silent --pgdata "$cluster" --log "$cluster/log" \
      --options "-p $port -k $cluster -c listen_addresses=127.0.0.1 -c max_connections=300" 2>/dev/null; then
      export BLOKKAR_TEST_POSTGRES="Host=127.0.0.1;Port=$port;Username=blokkar"
      return
    fi
  done
  fail "PostgreSQL did not start: $(cat "$cluster/log")"
}
